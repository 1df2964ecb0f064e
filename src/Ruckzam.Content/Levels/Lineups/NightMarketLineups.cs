/*
 * Lays out a twelve-minute regular run and a five-minute challenge on the Lineup it receives, then
 * returns that Lineup for building. Swarms come from overlapping streams, with waves on top. A
 * kind must be on the enemy roster, or its row is left out of the schedule and reported as
 * unlisted.
 */
using static Ruckzam.Content.Combat.Bosses.Uniques;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>Swarms and flocks, with shooters hidden in the crowd.</summary>
internal sealed class NightMarketLineups : ILevelLineups
{
    /// <summary>
    /// Beetles step through 18, 22, 26 and 30 a minute in four windows. From minute 11 the two
    /// slime streams together bring 370 a minute, and the last wave adds 22 slimes a burst.
    /// </summary>
    public Lineup Regular(Lineup level) => level
        .Stream(Slime, from: 0, to: 12, perMinute: (70, 150))
        .Stream(Mite, from: 0.75f, to: 12, perMinute: (35, 120))
        .Wave(at: 1.5f, (Mite, 70))
        .Stream(Spitter, from: 2, to: 12, perMinute: (3, 9))
        .Elite(Snipsnap, at: 2.5f)
        .Stream(Bird, from: 3, to: 12, perMinute: (8, 24))
        .Boss(Knight, at: 4)
        .Stream(Splitter, from: 5, to: 12, perMinute: (5, 12))
        .Wave(at: 5.5f, (Mite, 80), (Bird, 20))
        .Elite(Cinder, at: 6.25f)
        .Boss(Hive, at: 7.25f)
        .Stream(Beetle, from: 8, to: 12, perMinute: (18, 30))
        .Stream(Healer, from: 8, to: 12, perMinute: (4, 6))
        .Wave(at: 8.5f, (Slime, 100), (Ooze, 20))
        .Elite(Burr, at: 9.25f)
        .Boss(Glare, at: 10)
        .Stream(Slime, from: 11, to: 12, perMinute: (220, 220))
        .Wave(at: 11.35f, (Slime, 220), (Mite, 80), (Beetle, 60));

    /// <summary>
    /// Burr keeps the rank of boss here, although it is an elite in the regular run.
    /// </summary>
    public Lineup Challenge(Lineup level) => level
        .Stream(Slime, from: 0, to: 5, perMinute: (90, 150))
        .Stream(Mite, from: 0.5f, to: 5, perMinute: (45, 110))
        .Elite(Snipsnap, at: 1)
        .Stream(Spitter, from: 1.5f, to: 5, perMinute: (4, 8))
        .Wave(at: 2, (Mite, 60), (Bird, 10))
        .Elite(Glare, at: 2.75f)
        .Stream(Splitter, from: 3, to: 5, perMinute: (6, 10))
        .Boss(Burr, at: 3.5f)
        .Wave(at: 4.35f, (Slime, 100), (Mite, 70));
}
