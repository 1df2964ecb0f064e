using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Statuses;

/// <summary>A status that sits on an enemy. It leaves at the enemy's death at the latest, so a pooled enemy comes back clean.</summary>
public abstract class EnemyStatus : StandardPoolable
{
    readonly Action<BaseUnitController> onUnitDeath;

    protected EnemyStatus() => onUnitDeath = OnUnitDeath;

    /// <summary>Null while the status is in its pool.</summary>
    protected AIUnitController? Enemy { get; private set; }

    protected void SitOn(AIUnitController enemy, Node anchor)
    {
        Enemy = enemy;
        Node.SetParent(anchor, keepWorldPlacement: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
        enemy.UnitDeathEvent += onUnitDeath;
    }

    protected void Leave()
    {
        Enemy?.UnitDeathEvent -= onUnitDeath;
        Enemy = null;
        Dispose();
    }

    protected virtual void OnEnemyDeath(AIUnitController enemy) => Leave();

    void OnUnitDeath(BaseUnitController unit)
    {
        if (Enemy == unit)
            OnEnemyDeath(Enemy);
    }
}
