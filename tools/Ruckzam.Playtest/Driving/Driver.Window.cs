using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>The window follows the game at about this many frames a second of wall time, so it hardly slows a run.</summary>
    private const int WATCHED_FPS = 8;

    private GameWindow? window;
    private long lastShown;

    /// <summary>When the first picture was on screen, from the start of the process.</summary>
    public TimeSpan? FirstPicture { get; private set; }

    /// <summary>Saves the last frame as a PNG.</summary>
    public void Shot(string path) => (window ?? throw new StepFailedException("a picture needs --window")).SaveFrame(path);

    /// <summary>One frame of the given length, drawn at once, as the game's own loop runs it.</summary>
    public void PlayFrame(float seconds)
    {
        var shown = window ?? throw new StepFailedException("a frame in the window needs --window");
        Host.Now += TimeSpan.FromSeconds(seconds);
        shown.PumpEvents();
        App.Step(seconds);
        Draw(shown);
    }

    private void OpenWindow()
    {
        if (Options.Window) window ??= new GameWindow(Display.Size);
    }

    private void ShowFrame()
    {
        if (window is null || Environment.TickCount64 - lastShown < 1000 / WATCHED_FPS) return;
        window.PumpEvents();
        Draw(window);
        lastShown = Environment.TickCount64;
    }

    private void Draw(GameWindow shown)
    {
        shown.Draw();
        FirstPicture ??= DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
    }
}
