/*
 * Plays twenty trips from the menu into a level and back, and checks that neither managed memory
 * nor the number of listeners creeps up.
 */
using Ruckzam.Playtest.Benchmarks;

namespace Ruckzam.Tests.Game.Core.SceneLoading;

public class RoundTripTests
{
    private const int TRIPS = 20;

    /// <summary>Each trip costs stamina.</summary>
    private const int STAMINA = 1000;

    [Fact]
    public void Trips_from_the_menu_to_a_level_and_back_leave_memory_and_listeners_where_the_second_left_them() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new PlayerProgress { Stamina = STAMINA });
        var (memory, listeners) = (0L, 0);
        for (var trip = 1; trip <= TRIPS; trip++)
        {
            game.PlayFromMenu();
            game.PassAnnouncement();
            game.Wait(0.5f);
            game.QuitToMenu();
            game.DismissPopupsUntil(() => false);
            // The baseline is taken after the second trip, so that what is loaded once and kept
            // does not count as growth; eighteen trips remain to reveal a leak.
            if (trip == 2) (memory, listeners) = (Measurement.SettledManagedBytes(), Listeners.Count());
        }

        Assert.Equal(listeners, Listeners.Count());
        // Only growth is limited; using less memory than at the baseline is fine.
        Assert.InRange(Measurement.SettledManagedBytes() - memory, long.MinValue, Measurement.MEMORY_SLACK);
    });
}
