namespace Ruckzam.Engine.Hosting;

/// <summary>The picture the game draws into: always 9:16, without the window's dark bars.</summary>
public static class Display
{
    /// <summary>In pixels; the host keeps it up to date.</summary>
    public static Vector2 Size { get; set; } = new(540, 960);

    /// <summary>The pixels that nothing of the device covers: in a window, all of them.</summary>
    public static Rect SafeArea => new(0, 0, Size.X, Size.Y);

    /// <summary>The most frames a second that the game wants.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool StaysAwake { get; set; }

    /// <summary>Set by a host that draws.</summary>
    public static GraphicsDevice Graphics { get; set; } = GraphicsDevice.None;
}
