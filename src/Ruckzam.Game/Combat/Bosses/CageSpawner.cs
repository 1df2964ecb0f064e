/*
 * Keeps a list of living bosses and at most one cage for all of them. A spawn adds to the list and
 * a death takes away from it; the cage goes when the list is empty.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Combat.Bosses;

/// <summary>Fences the hero in where he stands when a boss arrives, until no boss is left.</summary>
public sealed class CageSpawner : MonoSingleton<CageSpawner>
{
    public required Template cagePrefab;

    readonly List<AIUnitController> activteBosses = [];
    Node? cloneCage;

    public void OnBossSpawned(AIUnitController boss)
    {
        activteBosses.Add(boss);
        boss.UnitDeathEvent += OnBossDeath;
        // The cage can be gone before its boss, so a destroyed node counts as none. A cage that
        // still stands stays put when another boss arrives.
        if (cloneCage is not { IsDestroyed: false })
            SpawnCage();
    }

    protected override void OnStart() => EnemySpawnManager.instance.BossSpawnedEvent += OnBossSpawned;

    void SpawnCage() => cloneCage = cagePrefab.Spawn(Quarry.Position + Vector3.Up * 0.1f, Quaternion.Identity);

    void OnBossDeath(BaseUnitController boss)
    {
        boss.UnitDeathEvent -= OnBossDeath;
        activteBosses.Remove((AIUnitController)boss);
        if (activteBosses.Count > 0)
            return;

        cloneCage?.Destroy();
        cloneCage = null;
    }
}
