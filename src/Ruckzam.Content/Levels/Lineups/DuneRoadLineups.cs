/*
 * Fills the Lineup it is handed with two runs, a regular one whose streams end at minute 12 and a
 * challenge that ends at 5. Each call adds to that same object and returns it, so the caller gets
 * its own Lineup back, ready to build. Health comes from the minute and the kind, so no row gives
 * it.
 */
using static Ruckzam.Content.Combat.Bosses.Uniques;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>A narrow road with quick, frail enemies and the first bombers.</summary>
internal sealed class DuneRoadLineups : ILevelLineups
{
    /// <summary>
    /// Bombers from 3 to 12 get nine windows; the first, at 3 a minute, sends one every 20 s.
    /// </summary>
    public Lineup Regular(Lineup level) => level
        .Stream(Slime, from: 0, to: 12, perMinute: (60, 110))
        .Stream(Mite, from: 0.75f, to: 12, perMinute: (25, 90))
        .Wave(at: 1.75f, (Mite, 50))
        .Elite(Burr, at: 2.5f)
        .Stream(Bomber, from: 3, to: 12, perMinute: (3, 8))
        .Stream(Beetle, from: 4, to: 12, perMinute: (8, 22))
        .Boss(Rattle, at: 5)
        .Stream(Bird, from: 6, to: 12, perMinute: (8, 16))
        .Wave(at: 6.5f, (Mite, 60), (Bird, 20))
        .Elite(Knight, at: 7.5f)
        .Stream(Spitter, from: 8, to: 12, perMinute: (4, 6))
        .Elite(Crane, at: 9)
        .Boss(Snipsnap, at: 10)
        .Wave(at: 11.25f, (Slime, 120), (Mite, 80), (Beetle, 20));

    /// <summary>
    /// Rattle and Snipsnap, bosses in the regular run, are elites here and so start from 260
    /// health, not 900.
    /// </summary>
    public Lineup Challenge(Lineup level) => level
        .Stream(Slime, from: 0, to: 5, perMinute: (80, 120))
        .Stream(Mite, from: 0.5f, to: 5, perMinute: (40, 90))
        .Elite(Burr, at: 1)
        .Stream(Bomber, from: 1.5f, to: 5, perMinute: (5, 12))
        .Wave(at: 2, (Mite, 60))
        .Elite(Rattle, at: 2.75f)
        .Stream(Bird, from: 3, to: 5, perMinute: (10, 16))
        .Elite(Snipsnap, at: 3.75f)
        .Wave(at: 4.25f, (Slime, 70), (Mite, 60), (Bomber, 10));
}
