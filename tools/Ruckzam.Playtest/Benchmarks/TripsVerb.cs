using Ruckzam.Desktop.Graphics;
using Ruckzam.Desktop.Windowing;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Benchmarks;

/// <summary>
/// Trips from the menu to a level and back in the real window. Each trip must leave the objects on the graphics card,
/// the listeners and the managed memory where the second trip left them.
/// </summary>
internal static class TripsVerb
{
    private const int TRIPS = 20, STAMINA = 1000, LEVEL_FRAMES = 60;

    /// <summary>Enough for every copy on the card that the menu does not use to have been freed.</summary>
    private const int SETTLING_FRAMES = 2 * GpuCache.FRAMES_KEPT + 1;

    public static int Run(Arguments arguments, LaunchOptions options)
    {
        arguments.End();
        if (!options.Window) throw new UsageException("trips needs --window");
        return new Driver(options).Play(game =>
        {
            game.OpenQuietMenu(new PlayerProgress { Stamina = STAMINA });
            IReadOnlyDictionary<GpuObject, int> inLevel = null!;
            Settled second = null!;
            for (var trip = 1; trip <= TRIPS; trip++)
            {
                game.PlayFromMenu();
                game.PassAnnouncement();
                Draw(game, LEVEL_FRAMES);
                inLevel = GameWindow.GpuObjectsHeld;
                game.QuitToMenu();
                game.DismissPopupsUntil(() => false);
                if (trip == 2) second = Settle(game);
            }

            var last = Settle(game);
            JsonLine.Print(new
            {
                trips = TRIPS,
                gpuInLevel = inLevel,
                gpuAfterSecond = second.Gpu,
                gpuAfterLast = last.Gpu,
                listenersAfterSecond = second.Listeners,
                listenersAfterLast = last.Listeners,
                managedMbAfterSecond = Math.Round(second.ManagedBytes / 1e6, 2),
                managedMbAfterLast = Math.Round(last.ManagedBytes / 1e6, 2),
            });
            if (!second.Gpu.SequenceEqual(last.Gpu)) throw new StepFailedException("the trips left objects on the graphics card");
            if (second.Listeners != last.Listeners) throw new StepFailedException("the trips left listeners behind");
            if (last.ManagedBytes - second.ManagedBytes > Measurement.MEMORY_SLACK)
                throw new StepFailedException("the trips left managed memory behind");
        });
    }

    private static Settled Settle(Driver game)
    {
        Draw(game, SETTLING_FRAMES);
        return new Settled(GameWindow.GpuObjectsHeld, Listeners.Count(), Measurement.SettledManagedBytes());
    }

    private static void Draw(Driver game, int frames)
    {
        for (var frame = 0; frame < frames; frame++) game.PlayFrame(1 / 60f);
    }

    private sealed record Settled(IReadOnlyDictionary<GpuObject, int> Gpu, int Listeners, long ManagedBytes);
}
