namespace Ruckzam.Engine.Hosting;

/// <summary>The picture the game draws into: always 9:16, without the window's dark bars.</summary>
public static class Display
{
    /// <summary>In pixels; the host keeps it up to date.</summary>
    public static Vector2 Size { get; set; } = new(540, 960);

    /// <summary>The most frames a second that the game wants.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool StaysAwake { get; set; }

    /// <summary>Set by a host that draws.</summary>
    public static GraphicsDevice Graphics { get; set; } = GraphicsDevice.None;
}
