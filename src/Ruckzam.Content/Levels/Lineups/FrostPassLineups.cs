/*
 * Describes a twelve-minute regular run and a five-minute challenge as chained calls on one
 * Lineup, which is changed in place and returned. Streams give a steady flow between two rates,
 * waves a short rush, and elites and bosses one arrival each. Times are minutes from the level's
 * start.
 */
using static Ruckzam.Content.Combat.Bosses.Uniques;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>Armour in front and artillery behind it.</summary>
internal sealed class FrostPassLineups : ILevelLineups
{
    /// <summary>
    /// Mites and beetles have no stream here and come only in waves: 90 mites are ten bursts of
    /// nine. The rammers' five windows rise from 5 to 9 a minute in steps of one.
    /// </summary>
    public Lineup Regular(Lineup level) => level
        .Stream(Slime, from: 0, to: 12, perMinute: (70, 150))
        .Stream(Tinny, from: 1, to: 12, perMinute: (15, 55))
        .Wave(at: 1.75f, (Slime, 50), (Tinny, 20))
        .Elite(Crane, at: 2.5f)
        .Stream(Bulwark, from: 3, to: 12, perMinute: (3, 9))
        .Boss(Mortar, at: 4.5f)
        .Stream(Bird, from: 5.5f, to: 12, perMinute: (10, 20))
        .Wave(at: 6, (Tinny, 50), (Bulwark, 10))
        .Elite(Hive, at: 6.75f)
        .Stream(Rammer, from: 7, to: 12, perMinute: (5, 9))
        .Stream(Clunker, from: 8, to: 12, perMinute: (4, 8))
        .Wave(at: 8.25f, (Mite, 90), (Bird, 10))
        .Elite(Knight, at: 9)
        .Boss(Heron, at: 10)
        .Stream(Slime, from: 11, to: 12, perMinute: (200, 200))
        .Wave(at: 11.35f, (Slime, 200), (Tinny, 60), (Beetle, 40));

    /// <summary>
    /// Both of the regular run's bosses, Mortar and Heron, return as elites, and no boss row is
    /// written.
    /// </summary>
    public Lineup Challenge(Lineup level) => level
        .Stream(Slime, from: 0, to: 5, perMinute: (90, 160))
        .Stream(Tinny, from: 0.5f, to: 5, perMinute: (20, 55))
        .Elite(Crane, at: 1)
        .Stream(Bulwark, from: 1.5f, to: 5, perMinute: (4, 10))
        .Wave(at: 2, (Slime, 40), (Tinny, 30))
        .Elite(Mortar, at: 2.75f)
        .Stream(Rammer, from: 3, to: 5, perMinute: (5, 8))
        .Elite(Heron, at: 3.75f)
        .Wave(at: 4.25f, (Slime, 90), (Tinny, 40));
}
