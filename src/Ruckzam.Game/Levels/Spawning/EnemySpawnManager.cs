/*
 * Sets up a level's spawning, then places enemies on request. OnStart picks the modifiers and the
 * schedule, passes the schedule to the spawners and creates the pools. During play the spawners
 * call SpawnPoolableAI for pooled regular enemies and SpawnUniqueAI for elites and bosses; both
 * seek a place around the hero with TryGetSpawnPosition and scale health and speed by
 * levelModifiers. spawnedPoolables holds the latest regular enemies, which new places must keep
 * clear of.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>Chooses the run's schedule, hands it to the spawners under it, and places the enemies that they ask for.</summary>
public sealed class EnemySpawnManager : MonoSingleton<EnemySpawnManager>
{
    /// <summary>
    /// For spawners whose enemies come from pools; UniqueSpawner has its enemies built from
    /// templates and does not implement it.
    /// </summary>
    public interface ISpawnRecipeProvider
    {
        List<PoolRecipe> GetUniqueRecipes();
    }

    private const float MIN_DISTANCE_BETWEEN_SPAWNS = 2;
    /// <summary>
    /// The search counts from 0 up to and including this, so it makes at most eight tries.
    /// </summary>
    private const int MAX_POSITION_SEARCH_DEPTH = 7;

    /// <summary>How many of the latest enemies a new one keeps its distance from.</summary>
    public required int poolableListLimit;

    /// <summary>For an elite or a boss that finds no place.</summary>
    public required Node defaultSpawnPoint;
    public required RegularSpawner regularSpawner;
    public required WaveSpawner waveSpawner;
    public required UniqueSpawner uniqueSpawner;
    public required RegularEnemyDatabaseSO regularDatabase;
    public required UniqueEnemyDatabaseSO uniqueDatabase;

    /// <summary>Replaces the level's schedule, but only in the editor.</summary>
    public SpawnerDataSO? testSpawnData;

    private readonly List<Poolable> spawnedPoolables = [];
    private Vector3 defaultSpawnPosition;

    public event Action<AIUnitController>? BossSpawnedEvent;
    public event Action<AIUnitController>? EliteSpawnedEvent;
    public event Action<Poolable>? RegularEnemySpawnedEvent;

    public LevelInfo.ChallengeModifiers levelModifiers { get; private set; }

    /// <summary>Places one regular enemy, or none when there is no room.</summary>
    public void SpawnPoolableAI(MobData mobData, float minRadius, float maxRadius)
    {
        // The place is found before anything is requested from a pool, so a failed search leaves
        // no enemy to give back.
        if (!GameManager.instance.isLevelActive || !TryGetSpawnPosition(minRadius, maxRadius, out var position)) return;
        var poolable = mobData.GetRecipe(regularDatabase).Request<Poolable>()!;
        ApplyModifiers(poolable.unitController, mobData.health);
        poolable.InitializeAI(position);
        AddPoolable(poolable);
        RegularEnemySpawnedEvent?.Invoke(poolable);
    }

    /// <param name="tempID">The appearance, by which the resume save remembers its defeat.</param>
    public AIUnitController SpawnUniqueAI(UniqueSpawnInfo spawnInfo, float minRadius, float maxRadius, int tempID)
    {
        var enemy = spawnInfo.GetPrefab(uniqueDatabase).Build();
        // Set before Spawn, so that the enemy already carries its number when it enters the scene.
        enemy.Get<UniqueAIIdentifier>().tempID = tempID;
        // Elites and bosses are not added to spawnedPoolables, so later spawns do not keep their
        // distance from them.
        enemy.Position = TryGetSpawnPosition(minRadius, maxRadius, out var position) ? position : defaultSpawnPosition;
        var unit = enemy.Spawn().Get<AIUnitController>();
        ApplyModifiers(unit, spawnInfo.health);
        AudioManager.instance.SetAlertEffect();
        // Any type but Boss is announced as an elite. The event's delegate is read here and
        // invoked a frame later, when the caller already has the unit; a handler added in between
        // is not called.
        StartRoutine(TriggerSpawnEvent(unit, unit.aiType == AIType.Boss ? BossSpawnedEvent : EliteSpawnedEvent));
        return unit;
    }

    /// <summary>A walkable place strictly within the ring, clear of the latest enemies.</summary>
    public bool TryGetSpawnPosition(float minRadius, float maxRadius, out Vector3 spawnPosition)
    {
        var origin = CharacterManager.instance.Node.Position;
        for (var depth = 0; depth <= MAX_POSITION_SEARCH_DEPTH; depth++)
        {
            // Sampling can move the point off the ring, so the distance is measured again on the
            // result.
            if (!NavGrid.TrySample(GetRandomPosition(minRadius, maxRadius, origin), 100, out spawnPosition)) continue;
            var distance = Vector3.Distance(origin, spawnPosition);
            if (distance > minRadius && distance < maxRadius && !HasPoolableInRange(spawnPosition, MIN_DISTANCE_BETWEEN_SPAWNS))
                return true;
        }

        if (DebuggerState.IsDebuggingEnabled()) Log.Warning("Can't find spawn position");
        spawnPosition = default;
        return false;
    }

    /// <summary>
    /// Direction and distance are drawn separately: with 5 and 8, the point lies between 5 and 8
    /// units from the origin.
    /// </summary>
    public static Vector3 GetRandomPosition(float min, float max, Vector3 origin) =>
        origin + Rng.Range(min, max) * KavroUtilities.InsideUnitCircle(1).Normalized;

    public bool HasPoolableInRange(Vector3 from, float range)
    {
        foreach (var poolable in spawnedPoolables)
        {
            // Comparing squares spares a square root. At range 2, an enemy exactly 2 units away
            // does not count as near, since 4 is not below 4.
            if (Vector3.DistanceSquared(poolable.Node.Position, from) < range * range) return true;
        }

        return false;
    }

    public void AddPoolable(Poolable poolable)
    {
        // Drops the oldest entry when the list is full, which bounds the work of
        // HasPoolableInRange. The limit has to be at least 1, as at 0 this would remove from an
        // empty list.
        if (spawnedPoolables.Count >= poolableListLimit) spawnedPoolables.RemoveAt(0);
        spawnedPoolables.Add(poolable);
    }

    /// <summary>
    /// An enemy already pushed out by the limit is no longer listed, and Remove then changes
    /// nothing.
    /// </summary>
    public void RemovePoolable(Poolable? poolable) => spawnedPoolables.Remove(poolable!);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once, so moving the point later does not move the fallback.
        defaultSpawnPosition = defaultSpawnPoint.Position;
    }

    protected override void OnStart()
    {
        GeneralAIListHolder.instance.RemoveSelfFromPoolableEvent += RemovePoolable;
        var run = GameInitializer.instance.loadedData;
        var level = LevelStatusChecker.instance.GetLevelInfo(run.levelIndex);
        levelModifiers = !run.isChallenge
            ? new LevelInfo.ChallengeModifiers(hpModifier: 1, speedModifier: 1)
            : level.GetChallengeModifiers(run.challengeIndex);

        var schedule = App.IsEditor && testSpawnData is not null ? testSpawnData : level.GetSpawnerData(run.isChallenge);
        foreach (var spawner in Node.FindAllInChildren<BaseSpawner>()) spawner.SetUp(schedule);
        // Must follow SetUp, which fills the lists that the recipes are read from. Distinct keeps
        // a recipe shared by streams and waves from being passed on twice.
        var providers = Node.FindAllInChildren<ISpawnRecipeProvider>(includeInactive: true);
        PoolingManager.instance.CreatePools(providers.SelectMany(provider => provider.GetUniqueRecipes()).Distinct());
    }

    private static IEnumerator<Wait> TriggerSpawnEvent(AIUnitController unit, Action<AIUnitController>? spawnedEvent)
    {
        yield return Wait.Frame;
        spawnedEvent?.Invoke(unit);
    }

    private void ApplyModifiers(AIUnitController unit, float health)
    {
        // With hpModifier 1.5, a scheduled health of 200 becomes 300.
        unit.SetMaxHealth(levelModifiers.hpModifier * health, restoreCurrentHealth: true);
        unit.ApplySpeedMultiplier(levelModifiers.speedModifier);
    }
}
