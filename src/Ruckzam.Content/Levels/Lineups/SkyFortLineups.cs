/*
 * Chains the rows of a twelve-minute regular run and a five-minute challenge onto one Lineup and
 * returns it. The regular run uses all thirteen regular kinds of the roster, some in streams and
 * some in waves alone. A new regular kind needs a place in the roster and a base health before it
 * can be named here, since a missing health throws.
 */
using static Ruckzam.Content.Combat.Bosses.Uniques;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>Every kind of enemy, and four bosses.</summary>
internal sealed class SkyFortLineups : ILevelLineups
{
    /// <summary>
    /// Bulwarks, oozes, splitters and beetles come in waves only. From minute 11 the slime streams
    /// add up to 400 a minute, and the last wave brings 40 enemies a burst: 24 slimes, 9 tinnies, 6
    /// beetles and a clunker.
    /// </summary>
    public Lineup Regular(Lineup level) => level
        .Stream(Slime, from: 0, to: 12, perMinute: (75, 150))
        .Stream(Mite, from: 0.75f, to: 12, perMinute: (25, 80))
        .Stream(Tinny, from: 1.25f, to: 12, perMinute: (15, 55))
        .Wave(at: 1.5f, (Slime, 50), (Mite, 30))
        .Elite(Knight, at: 2.25f)
        .Stream(Rammer, from: 2.5f, to: 12, perMinute: (3, 7))
        .Boss(Snipsnap, at: 3.5f)
        .Stream(Bird, from: 4.25f, to: 12, perMinute: (8, 18))
        .Stream(Bomber, from: 4.25f, to: 12, perMinute: (4, 8))
        .Wave(at: 4.75f, (Tinny, 50), (Bulwark, 10))
        .Elite(Hive, at: 5.25f)
        .Boss(Cinder, at: 6)
        .Stream(Spitter, from: 6.75f, to: 12, perMinute: (4, 7))
        .Wave(at: 7, (Slime, 90), (Ooze, 10), (Splitter, 10))
        .Elite(Mortar, at: 7.5f)
        .Boss(Heron, at: 8.25f)
        .Stream(Clunker, from: 9, to: 12, perMinute: (5, 9))
        .Stream(Healer, from: 9, to: 12, perMinute: (4, 6))
        .Elite(Gullet, at: 9.25f)
        .Boss(Glare, at: 10)
        .Stream(Slime, from: 11, to: 12, perMinute: (250, 250))
        .Wave(at: 11.35f, (Slime, 240), (Tinny, 90), (Beetle, 60), (Clunker, 10));

    /// <summary>
    /// Tinnies from 1.25 to 5 span 3.75 minutes, which rounds to four windows of 56.25 s each.
    /// </summary>
    public Lineup Challenge(Lineup level) => level
        .Stream(Slime, from: 0, to: 5, perMinute: (90, 160))
        .Stream(Mite, from: 0.5f, to: 5, perMinute: (30, 70))
        .Elite(Knight, at: 1)
        .Stream(Tinny, from: 1.25f, to: 5, perMinute: (20, 45))
        .Stream(Rammer, from: 1.5f, to: 5, perMinute: (4, 7))
        .Wave(at: 2, (Slime, 50), (Bird, 20))
        .Elite(Heron, at: 2.75f)
        .Stream(Bulwark, from: 3, to: 5, perMinute: (4, 7))
        .Boss(Glare, at: 3.5f)
        .Wave(at: 4.35f, (Slime, 110), (Tinny, 40), (Beetle, 10));
}
