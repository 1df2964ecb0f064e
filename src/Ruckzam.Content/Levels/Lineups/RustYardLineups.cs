/*
 * Adds a regular run and a challenge to the Lineup passed in, which each chain returns. A stream's
 * rate moves evenly from its first figure to its last, one window at a time, while a wave's counts
 * are divided among ten bursts.
 */
using static Ruckzam.Content.Combat.Bosses.Uniques;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>The machines arrive: sturdier crowds, and chargers that punish running in a straight line.</summary>
internal sealed class RustYardLineups : ILevelLineups
{
    /// <summary>
    /// Mites from 6 to 12 rise by 6 a minute per window, from 40 to 70. The ten clunkers of the
    /// last wave make one a burst; a count of 4 would round to none.
    /// </summary>
    public Lineup Regular(Lineup level) => level
        .Stream(Slime, from: 0, to: 12, perMinute: (60, 110))
        .Stream(Tinny, from: 1, to: 12, perMinute: (14, 50))
        .Wave(at: 2, (Tinny, 20), (Slime, 30))
        .Elite(Rusthorn, at: 2.75f)
        .Stream(Rammer, from: 3.5f, to: 12, perMinute: (3, 7))
        .Boss(Knight, at: 5)
        .Stream(Mite, from: 6, to: 12, perMinute: (40, 70))
        .Wave(at: 6.75f, (Tinny, 40), (Slime, 50))
        .Stream(Clunker, from: 7.5f, to: 12, perMinute: (3, 6))
        .Elite(Rattle, at: 8.5f)
        .Stream(Spitter, from: 9, to: 12, perMinute: (3, 5))
        .Boss(Crane, at: 10)
        .Wave(at: 11.25f, (Slime, 110), (Tinny, 60), (Clunker, 10));

    /// <summary>
    /// Knight and Crane are bosses in the regular run but elites here, with the smaller health
    /// base.
    /// </summary>
    public Lineup Challenge(Lineup level) => level
        .Stream(Slime, from: 0, to: 5, perMinute: (80, 130))
        .Stream(Tinny, from: 0.5f, to: 5, perMinute: (20, 55))
        .Elite(Rattle, at: 1)
        .Stream(Rammer, from: 1.5f, to: 5, perMinute: (4, 8))
        .Wave(at: 2, (Tinny, 40))
        .Elite(Knight, at: 2.75f)
        .Stream(Clunker, from: 3, to: 5, perMinute: (3, 5))
        .Elite(Crane, at: 3.75f)
        .Wave(at: 4.25f, (Slime, 70), (Tinny, 40));
}
