namespace Ruckzam.Desktop.Windowing;

/// <summary>The largest 9:16 rectangle in the middle of a window, in pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var height = Math.Max(16, Math.Min(windowHeight, (int)MathF.Round(windowWidth * 16f / 9)));
        var width = (int)MathF.Round(height * 9f / 16);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From pixels of the window, y down, to pixels of the game's display, y up.</summary>
    public Vector2 ToDisplay(Vector2 point) => new(point.X - X, Y + Height - point.Y);
}
