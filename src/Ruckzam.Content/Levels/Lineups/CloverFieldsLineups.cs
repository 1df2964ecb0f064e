using static Ruckzam.Content.Combat.Bosses.Uniques;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>The first level: slow crowds, one shooter, and attacks that a step aside avoids.</summary>
internal sealed class CloverFieldsLineups : ILevelLineups
{
    public Lineup Regular(Lineup level) => level
        .Stream(Slime, from: 0, to: 12, perMinute: (60, 120))
        .Stream(Mite, from: 1, to: 12, perMinute: (20, 60))
        .Wave(at: 2, (Slime, 50))
        .Elite(Knight, at: 3)
        .Stream(Beetle, from: 3.5f, to: 12, perMinute: (6, 18))
        .Boss(Rusthorn, at: 5)
        .Stream(Bird, from: 6, to: 12, perMinute: (6, 12))
        .Wave(at: 7, (Slime, 50), (Mite, 40))
        .Stream(Spitter, from: 8, to: 12, perMinute: (3, 5))
        .Elite(Burr, at: 8.5f)
        .Boss(Gullet, at: 10)
        .Wave(at: 11.25f, (Slime, 100), (Mite, 40), (Beetle, 10));

    public Lineup Challenge(Lineup level) => level
        .Stream(Slime, from: 0, to: 5, perMinute: (90, 150))
        .Stream(Mite, from: 0.5f, to: 5, perMinute: (30, 70))
        .Elite(Knight, at: 1)
        .Stream(Beetle, from: 1.5f, to: 5, perMinute: (8, 18))
        .Wave(at: 2, (Slime, 60))
        .Elite(Rusthorn, at: 2.75f)
        .Stream(Spitter, from: 3, to: 5, perMinute: (3, 5))
        .Elite(Gullet, at: 3.75f)
        .Wave(at: 4.25f, (Slime, 80), (Mite, 40));
}
