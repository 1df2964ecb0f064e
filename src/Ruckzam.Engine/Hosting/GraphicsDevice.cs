namespace Ruckzam.Engine.Hosting;

/// <summary>What draws the game, as its driver describes it.</summary>
/// <param name="Interface">The graphics interface in use.</param>
/// <param name="ShaderLevel">The shading language's version times ten.</param>
public sealed record GraphicsDevice(string Name, string Interface, string Vendor, string Version, int ShaderLevel)
{
    public static readonly GraphicsDevice None = new("None", "None", "None", "None", 0);
}
