/*
 * Builds spawner timetables through a fluent Schedule, in which a stream repeats a group of
 * enemies between two times and a wave sends a mixed group around one moment. Each call starts a
 * new Schedule, hands it the toughness, adds its entries and ends with Build, which yields the
 * SpawnerDataSO. Streams of different enemies overlap, while those of the same enemy follow one
 * another with rising health.
 */
using Ruckzam.Game.Levels.Spawning;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;

namespace Ruckzam.Content.Levels.Spawning;

/// <summary>Who comes when. A new rifle deals 14 a bullet, some 45 a second.</summary>
public static class Schedules
{
    /// <summary>
    /// The windows of one enemy meet end to start, so whoever moves an end must move the next start
    /// too, or a gap or a double stream appears. At time 300, five streams run together: Slime at
    /// 42 health, Mite at 24, Tinny at 42, Bird at 28 and Beetle at 110.
    /// </summary>
    public static SpawnerDataSO Regular(string name, float toughness) => new Schedule(name, toughness)
        .Stream(Slime, health: 14, from: 0, to: 60, count: 3, every: 2.5f)
        .Stream(Slime, health: 24, from: 60, to: 240, count: 3, every: 3)
        .Stream(Slime, health: 42, from: 240, to: 480, count: 4, every: 3)
        .Stream(Slime, health: 70, from: 480, to: 720, count: 6, every: 3)
        .Stream(Mite, health: 10, from: 35, to: 240, count: 2, every: 4)
        .Stream(Mite, health: 24, from: 240, to: 480, count: 3, every: 4)
        .Stream(Mite, health: 42, from: 480, to: 720, count: 4, every: 3)
        .Stream(Tinny, health: 42, from: 150, to: 420, count: 2, every: 6)
        .Stream(Tinny, health: 98, from: 420, to: 720, count: 3, every: 5)
        .Stream(Bird, health: 28, from: 210, to: 450, count: 1, every: 10)
        .Stream(Bird, health: 56, from: 450, to: 720, count: 2, every: 10)
        .Stream(Beetle, health: 110, from: 270, to: 510, count: 1, every: 6)
        .Stream(Beetle, health: 180, from: 510, to: 720, count: 2, every: 6)
        .Stream(Clunker, health: 400, from: 390, to: 720, count: 1, every: 15)
        .Wave(at: 120, every: 3, (Slime, 14, 6))
        .Wave(at: 300, every: 3, (Mite, 14, 6), (Slime, 28, 4))
        .Wave(at: 480, every: 2.5f, (Slime, 42, 8), (Tinny, 56, 3))
        .Wave(at: 660, every: 2, (Slime, 56, 8), (Mite, 28, 6), (Beetle, 140, 2))
        .Build();

    /// <summary>
    /// Packs the climb into 300 instead of 720: Slime has 35 health from 90 on, where Regular gives
    /// it 24. The suffix keeps the two schedules' names apart when both are made from the same
    /// name.
    /// </summary>
    public static SpawnerDataSO Challenge(string name, float toughness) => new Schedule($"{name} challenge", toughness)
        .Stream(Slime, health: 14, from: 0, to: 90, count: 4, every: 2.5f)
        .Stream(Slime, health: 35, from: 90, to: 300, count: 5, every: 2.5f)
        .Stream(Mite, health: 14, from: 30, to: 300, count: 3, every: 3)
        .Stream(Tinny, health: 56, from: 90, to: 300, count: 2, every: 5)
        .Stream(Bird, health: 28, from: 120, to: 300, count: 2, every: 10)
        .Stream(Beetle, health: 120, from: 180, to: 300, count: 2, every: 6)
        .Wave(at: 120, every: 3, (Mite, 14, 8))
        .Wave(at: 255, every: 2.5f, (Slime, 35, 8), (Tinny, 56, 3))
        .Build();
}
