/*
 * Puts ice on living enemies and announces what becomes of it. GiveFrostStatus restarts the
 * FrostStatusHandler found on the enemy or requests one from the pool; the handler then times the
 * freeze itself and reports a death in the ice back here. AddFrostStatusCarrier instead sends the
 * chance of a freeze along with a projectile.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Statuses.Freeze;

/// <summary>Freezes enemies. Freezing a frozen one starts its time over.</summary>
public sealed class FrostManager : MonoSingleton<FrostManager>
{
    /// <summary>Raised for every attempt on a living enemy, also one whose movement cannot be stopped.</summary>
    public event Action<AIUnitController>? EnemyGotFrozenEvent;
    public event Action<AIUnitController>? EnemyFrostRefreshedEvent;
    public event Action<AIUnitController>? FrozenEnemyDiedEvent;

    public required PoolRecipe frostStatusCarrier;
    public required PoolRecipe frostStatusHandler;

    public void AddFrostStatusCarrier(CharacterProjectileController projectile, FreezeChance freezeChance) =>
        frostStatusCarrier.Request<FrostStatusCarrier>()!.Initilize(projectile.Node, freezeChance);

    public void GiveFrostStatus(AIUnitController enemy)
    {
        if (!enemy.IsTargetValid())
            return;

        if (enemy.Node.FindInChildren<FrostStatusHandler>() is { } handler)
        {
            handler.Freeze();
            // A refresh raises two events, this one first and then EnemyGotFrozenEvent below.
            EnemyFrostRefreshedEvent?.Invoke(enemy);
        }
        else
        {
            // The handler may leave again within this call, if the enemy's movement cannot be
            // stopped.
            frostStatusHandler.Request<FrostStatusHandler>()!.Initilize(enemy);
        }

        EnemyGotFrozenEvent?.Invoke(enemy);
    }

    public void InvokeFrozenEnemyDiedEvent(AIUnitController enemy) => FrozenEnemyDiedEvent?.Invoke(enemy);
}
