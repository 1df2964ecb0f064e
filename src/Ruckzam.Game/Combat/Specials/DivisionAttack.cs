/*
 * Scatters spawnCount minions around an enemy as it dies; with a count of zero only the effect
 * appears.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>Splits into minions, which get a challenge's speed but keep their own health.</summary>
public sealed class DivisionAttack : BaseSpecifiedAttackClass
{
    const float MINION_HEIGHT = 0.6f;

    public required Template<MinionController> minionPrefab;
    public required int spawnCount;
    public required float spawnRadius;

    protected override void PerformAttack()
    {
        CreateEffect();
        for (var i = 0; i < spawnCount; i++)
        {
            // The random point may lie above or below, but its height is replaced, so the minions
            // start on one level, at most spawnRadius away across the ground.
            var position = (Node.Position + Rng.InsideUnitSphere * spawnRadius) with { Y = MINION_HEIGHT };
            var minion = minionPrefab.Spawn(position, Quaternion.Identity).Node.Get<AIUnitController>();
            minion.ApplySpeedMultiplier(EnemySpawnManager.instance.levelModifiers.speedModifier);
        }
    }
}
