/*
 * Adds the rows of a twelve-minute regular run and a five-minute challenge to the Lineup passed
 * in, and returns that Lineup. Streams may overlap, even for one kind, and their rates then add
 * up. Wave counts are totals that get split over ten bursts, so they are kept in tens.
 */
using static Ruckzam.Content.Combat.Bosses.Uniques;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>A foundry of machines and bombs, mended by the first healers.</summary>
internal sealed class EmberWorksLineups : ILevelLineups
{
    /// <summary>
    /// The slime stream from 11 adds 200 a minute to the first one's 140, so the last minute brings
    /// 340. It is a single window: ten slimes every 3 s.
    /// </summary>
    public Lineup Regular(Lineup level) => level
        .Stream(Slime, from: 0, to: 12, perMinute: (70, 140))
        .Stream(Tinny, from: 0.75f, to: 12, perMinute: (20, 75))
        .Wave(at: 1.75f, (Tinny, 40))
        .Elite(Rattle, at: 2.5f)
        .Stream(Bomber, from: 3, to: 12, perMinute: (5, 12))
        .Boss(Rusthorn, at: 4)
        .Stream(Healer, from: 5, to: 12, perMinute: (3, 7))
        .Stream(Clunker, from: 5, to: 12, perMinute: (3, 9))
        .Wave(at: 5.5f, (Slime, 70), (Tinny, 30), (Bomber, 10))
        .Elite(Heron, at: 6.25f)
        .Boss(Crane, at: 7.25f)
        .Stream(Mite, from: 8, to: 12, perMinute: (60, 90))
        .Wave(at: 8.5f, (Tinny, 60), (Bulwark, 10))
        .Elite(Mortar, at: 9.25f)
        .Boss(Cinder, at: 10)
        .Stream(Slime, from: 11, to: 12, perMinute: (200, 200))
        .Wave(at: 11.35f, (Slime, 200), (Tinny, 100), (Clunker, 20));

    /// <summary>
    /// The closing wave starts at 261 s; its 30 s end before the streams do at minute 5.
    /// </summary>
    public Lineup Challenge(Lineup level) => level
        .Stream(Slime, from: 0, to: 5, perMinute: (90, 150))
        .Stream(Tinny, from: 0.5f, to: 5, perMinute: (25, 65))
        .Elite(Rattle, at: 1)
        .Stream(Bomber, from: 1.5f, to: 5, perMinute: (6, 12))
        .Wave(at: 2, (Tinny, 50))
        .Elite(Cinder, at: 2.75f)
        .Stream(Healer, from: 3, to: 5, perMinute: (4, 6))
        .Boss(Mortar, at: 3.5f)
        .Wave(at: 4.35f, (Slime, 100), (Tinny, 40));
}
