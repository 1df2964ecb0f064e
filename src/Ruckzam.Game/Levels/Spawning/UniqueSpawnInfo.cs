/*
 * Names an elite or boss by its index in the database, with its health and the level time at which
 * UniqueSpawner starts its arrival.
 */
using Ruckzam.Game.Combat.Enemies;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>The appearance of one elite or boss.</summary>
public struct UniqueSpawnInfo
{
    public required float health;
    public required float spawnTime;
    public required int mobPrefabIndex;

    public readonly Template<AIUnitController> GetPrefab(UniqueEnemyDatabaseSO database) => database.database[mobPrefabIndex];
}
