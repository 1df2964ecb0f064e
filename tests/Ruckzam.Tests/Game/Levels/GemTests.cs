/*
 * Checks when a collected gem is paid into the experience bar, by sampling the bar at set times
 * after two gems are dropped.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Levels.Experience;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class GemTests
{
    [Fact]
    public void A_gem_at_the_heros_feet_waits_its_delay_and_a_giants_waits_longer() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        DropGem(1);
        DropGem(0, AIType.Elite);

        // Paying waits for the 0.3 s of the gem's shrink on top of its delay.
        var waited = 0f;
        // The times count from the drop. The first gem pays between 0.45 and 0.75 s, the giant's
        // between 1.2 and 1.45 s.
        foreach (var (seconds, amount, loops) in new[] { (0.45f, 0f, 0), (0.75f, 1f, 0), (1.2f, 1f, 0), (1.45f, 1f, 1) })
        {
            game.Wait(seconds - waited);
            waited = seconds;
            Assert.Equal((amount, loops), (Bar.currentAmount, Bar.completedLoopCount));
        }
    });
}
