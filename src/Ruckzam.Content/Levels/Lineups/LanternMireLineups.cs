/*
 * Writes a regular run and a shorter challenge into the given Lineup and hands the same object
 * back. The health of a row grows with its minute, so moving a row to a later time can also make
 * its enemies tougher. The two figures of a stream are the rates of its first and last window.
 */
using static Ruckzam.Content.Combat.Bosses.Uniques;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>Enemies that leave something behind: puddles and splinters. From here on bosses drop gear.</summary>
internal sealed class LanternMireLineups : ILevelLineups
{
    /// <summary>
    /// Splitters from 5 to 12 get seven windows, which climb from 4 to 10 a minute by one each
    /// time.
    /// </summary>
    public Lineup Regular(Lineup level) => level
        .Stream(Slime, from: 0, to: 12, perMinute: (75, 170))
        .Stream(Ooze, from: 1, to: 12, perMinute: (5, 14))
        .Wave(at: 1.75f, (Slime, 70))
        .Elite(Gullet, at: 2.5f)
        .Stream(Mite, from: 3, to: 12, perMinute: (30, 70))
        .Boss(Burr, at: 4)
        .Stream(Splitter, from: 5, to: 12, perMinute: (4, 10))
        .Wave(at: 5.75f, (Slime, 80), (Ooze, 10))
        .Elite(Snipsnap, at: 6.5f)
        .Stream(Spitter, from: 7, to: 12, perMinute: (4, 7))
        .Stream(Beetle, from: 7.5f, to: 12, perMinute: (12, 24))
        .Wave(at: 8.25f, (Mite, 70), (Splitter, 10))
        .Elite(Rusthorn, at: 9)
        .Boss(Hive, at: 10)
        .Wave(at: 11.25f, (Slime, 220), (Beetle, 30), (Splitter, 10));

    /// <summary>
    /// Spitters get two windows only, so they come at 4 a minute and then at 6, one every 15 s and
    /// then every 10 s.
    /// </summary>
    public Lineup Challenge(Lineup level) => level
        .Stream(Slime, from: 0, to: 5, perMinute: (100, 190))
        .Stream(Ooze, from: 0.5f, to: 5, perMinute: (8, 18))
        .Elite(Gullet, at: 1)
        .Stream(Splitter, from: 1.5f, to: 5, perMinute: (5, 12))
        .Wave(at: 2, (Slime, 70))
        .Elite(Burr, at: 2.75f)
        .Stream(Spitter, from: 3, to: 5, perMinute: (4, 6))
        .Elite(Hive, at: 3.75f)
        .Wave(at: 4.25f, (Slime, 110), (Splitter, 10));
}
