using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Content.Levels.Spawning;

/// <summary>Writes a spawn schedule row by row. Times are seconds of elapsed level time.</summary>
public sealed class Schedule(string name)
{
    private readonly List<RegularSpawnerInfo> streams = [];
    private readonly List<WaveSpawnInfo> waves = [];
    private readonly List<UniqueSpawnInfo> elites = [];
    private readonly List<UniqueSpawnInfo> bosses = [];
    private readonly List<(string Kind, string Fault)> unlisted = [];

    /// <summary>
    /// The rows that named an enemy off the roster, with what to mend. They are left out, not thrown: the levels are written
    /// as the game starts, where a throw would stop every scene and bury the message; the content checks name them.
    /// </summary>
    public IReadOnlyList<(string Kind, string Fault)> Unlisted => unlisted;

    public Schedule Stream(PoolRecipe kind, float health, float from, float to, int count, float every)
    {
        RegularSpawnConfig window = new() { startTime = from, endTime = to, count = count, spawnGap = every };
        if (Mob(kind, health) is { } mob) streams.Add(new() { mobData = mob, spawnConfigs = [window] });
        return this;
    }

    /// <summary>An announced rush of 30 seconds.</summary>
    public Schedule Wave(float at, float every, params (PoolRecipe Kind, float Health, int Count)[] burst)
    {
        List<WaveMobData> mobs = [];
        foreach (var (kind, health, count) in burst)
        {
            if (Mob(kind, health) is { } mob) mobs.Add(new() { mob = mob, count = count });
        }

        waves.Add(new() { startTime = at, spawnGap = every, mobsToSpawn = mobs });
        return this;
    }

    public Schedule Elite(Template<AIUnitController> kind, float health, float at) => Appear(elites, kind, health, at);

    public Schedule Boss(Template<AIUnitController> kind, float health, float at) => Appear(bosses, kind, health, at);

    public SpawnerDataSO Build() =>
        new() { name = name, regularSpawnInfo = streams, waveSpawnInfo = waves, eliteSpawnInfo = elites, bossSpawnInfo = bosses };

    /// <param name="mend">Where the kind is listed, for the message of one that is not.</param>
    private int? IndexOf<T>(T kind, string kindName, IReadOnlyList<T> roster, string mend) where T : class
    {
        if (roster.ToList().IndexOf(kind) is >= 0 and var index) return index;
        unlisted.Add((kindName, $"{name} names {kindName}, which is not in {nameof(EnemyRoster)}: {mend}."));
        return null;
    }

    private MobData? Mob(PoolRecipe kind, float health) =>
        IndexOf(kind, kind.name, EnemyRoster.Regular.database, $"add it to {nameof(EnemyRoster)}.Regular") is { } index
            ? new() { mobRecipeIndex = index, health = health }
            : null;

    private Schedule Appear(List<UniqueSpawnInfo> rank, Template<AIUnitController> kind, float health, float at)
    {
        // The roster takes every design of Uniques.All, as an elite and as a boss.
        if (IndexOf(kind, kind.Name, EnemyRoster.Unique.database, "add its design to Uniques.All") is { } index)
            rank.Add(new() { mobPrefabIndex = index, health = health, spawnTime = at });
        return this;
    }
}
