/*
 * Stops an enemy's movement and animation for freezeDuration and shows the ice around it.
 * Initilize takes hold, Freeze starts the time over, and both ways out, thaw and death, go through
 * Release, which gives back what was taken and returns the handler to its pool.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Combat.Statuses.Freeze;

/// <summary>The ice that holds one enemy.</summary>
public sealed class FrostStatusHandler : EnemyStatus, IMovementUser
{
    public required float freezeDuration;

    float freezeTimer;

    public FrozenEffect freezeEffect { get; private set; } = null!;

    public static bool IsTargetFrozen(Component target) => target.Node.FindInChildren<FrostStatusHandler>() is not null;

    public void Initilize(AIUnitController enemy)
    {
        SitOn(enemy, enemy.frostAnchor);
        if (!enemy.IsMovementStoppable())
        {
            // Nothing was taken from the enemy, so nothing is given back: its attack may be holding its own animation.
            Leave();
            return;
        }

        enemy.SetMovementState(canMove: false, this);
        enemy.SetAnimationSpeed(0);
        freezeEffect.InitializeEffect();
        Freeze();
    }

    public void Freeze()
    {
        // Sets the full duration rather than adding to it: a refresh with 1 s left of 3 gives 3,
        // not 4.
        freezeTimer = freezeDuration;
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Enemy_Freeze);
    }

    protected override void OnCreate() => freezeEffect = Node.GetInChildren<FrozenEffect>(includeInactive: true);

    protected override void OnUpdate()
    {
        if (Enemy is not null && (freezeTimer -= Time.Delta) <= 0)
            Release(Enemy);
    }

    protected override void OnEnemyDeath(AIUnitController enemy)
    {
        // Burst and event come before Release, so listeners still find the handler on the enemy
        // and IsTargetFrozen still holds.
        freezeEffect.PlayDefaultExplosionEffect();
        FrostManager.instance.InvokeFrozenEnemyDiedEvent(enemy);
        Release(enemy);
    }

    void Release(AIUnitController enemy)
    {
        enemy.SetMovementState(canMove: true, this);
        enemy.SetAnimationSpeed(1);
        // Hidden before it goes back, as a reused handler may meet an enemy it cannot hold and
        // must not show ice then.
        freezeEffect.Node.IsActive = false;
        Leave();
    }
}
