using static SDL.SDL3;

namespace Ruckzam.Desktop.Windowing;

/// <summary>Sleeps out what the display's own wait leaves of a frame, so that the game never spins a core.</summary>
sealed class FramePacer
{
    const double NANOSECONDS = 1e9;

    ulong lastFrame = SDL_GetTicksNS(), due;

    /// <summary>Returns the seconds since the last call.</summary>
    public float WaitForNextFrame(float framesPerSecond)
    {
        var period = (ulong)(NANOSECONDS / framesPerSecond);
        var now = SDL_GetTicksNS();

        // A late frame is not made up for.
        due = Math.Max(due + period, now);
        if (due > now) SDL_DelayNS(due - now);

        var previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)((lastFrame - previous) / NANOSECONDS);
    }
}
