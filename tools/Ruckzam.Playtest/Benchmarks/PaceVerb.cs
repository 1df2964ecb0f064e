using System.Diagnostics;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Benchmarks;

/// <summary>
/// The real window's pace, every frame drawn: the menu, then the last minute of the eighth level, with the time each frame
/// really took. Also the time to the first picture and the most memory that the process held.
/// </summary>
internal static class PaceVerb
{
    private const int MENU_SECONDS = 10, LEVEL = 8, LAST_MINUTE = 60;

    public static int Run(Arguments arguments, LaunchOptions options)
    {
        arguments.End();
        if (!options.Window) throw new UsageException("pace needs --window");
        return new Driver(options).Play(game =>
        {
            game.OpenQuietMenu(new PlayerProgress { LevelsCompleted = LEVEL - 1, Stamina = 1000 });
            var firstPicture = game.FirstPicture!.Value;
            var menu = Pace(game, () => true, MENU_SECONDS);

            game.PlayFromMenu();
            game.PassAnnouncement();
            game.ProtectHero();
            TimerManager.instance.remainingTime = LAST_MINUTE;
            var lastMinute = Pace(game, () => TimerManager.instance.remainingTime > 1, 2 * LAST_MINUTE);

            JsonLine.Print(new
            {
                firstPictureS = Math.Round(firstPicture.TotalSeconds, 2),
                menuFps = menu,
                lastMinuteFps = lastMinute,
                peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024),
            });
        });
    }

    /// <summary>Frames a second while the condition holds, for at most so many seconds of wall time.</summary>
    private static double Pace(Driver game, Func<bool> goesOn, float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        var (frames, last) = (0, start);
        while (goesOn() && Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
            var now = Stopwatch.GetTimestamp();
            game.PlayFrame(Math.Max((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, 1e-3f));
            (frames, last) = (frames + 1, now);
        }

        return Math.Round(frames / Stopwatch.GetElapsedTime(start).TotalSeconds, 1);
    }
}
