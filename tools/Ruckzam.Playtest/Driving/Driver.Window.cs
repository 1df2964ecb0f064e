using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>The window follows the game at about this many frames a second of wall time, so it hardly slows a run.</summary>
    private const int WATCHED_FPS = 8;

    private GameWindow? window;
    private long lastShown;

    /// <summary>Saves the last frame as a PNG.</summary>
    public void Shot(string path) => (window ?? throw new StepFailedException("a picture needs --window")).SaveFrame(path);

    private void OpenWindow()
    {
        if (Options.Window) window ??= new GameWindow(Display.Size);
    }

    private void ShowFrame()
    {
        if (window is null || Environment.TickCount64 - lastShown < 1000 / WATCHED_FPS) return;
        window.PumpEvents();
        window.Draw();
        lastShown = Environment.TickCount64;
    }
}
