/*
 * Joins an enemy's health, movement and place in the pool, and passes movement calls on to its
 * AIMovementController. An enemy registers with GeneralAIListHolder when it leaves its pool or,
 * without a pool, in OnStart. On death, OnDeath unregisters it and drops its gem.
 * DestroyingRoutine waits two frames, then either destroys the node or lets Poolable.Disappear
 * reset the enemy and give it back.
 */
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Core.Rendering;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Experience;

namespace Ruckzam.Game.Combat.Enemies;

/// <summary>An enemy. Regular ones live many lives through a pool; elites and bosses are made for one.</summary>
public sealed class AIUnitController : BaseUnitController, IDamageBlocker
{
    const float GEM_HEIGHT = 1;

    /// <summary>Raised after a pooled enemy was reset and returned to its pool.</summary>
    public event Action? ResetAIStatsEvent;

    public required Node mesh;

    /// <summary>Shown while the hero aims at this enemy.</summary>
    public required Node indicator;
    public required Node frostAnchor;
    public required Node fireAnchor;
    public required Node maledictAnchor;
    public required AIType aiType;
    public required XpType xpType;
    public required float xpValue;

    public readonly FloatStat damageTakenMultiplier = new();

    Poolable? poolable;

    public AIMovementController movementController { get; private set; } = null!;
    public IAuraEffectHandler? auraEffect { get; private set; }

    public override float GetMaxHealth() => maxHealth;

    /// <summary>
    /// The multiplier is applied before the base class sees the hit: 20 damage at a multiplier of
    /// 1.5 arrives there as 30.
    /// </summary>
    public override void TakeDamage(float damage, Node? damageGiver = null, bool forRevive = false) =>
        base.TakeDamage(damageTakenMultiplier.GetCachedValue() * damage, damageGiver, forRevive);

    public void SetIndicator(bool status) => indicator.IsActive = status;

    public void KnockBack()
    {
        if (aiType == AIType.Base && !IsMovementStopped())
            movementController.Knockback();
    }

    public void MakeUnitMeshJump()
    {
        // A mesh that is still in the air is above 0, so a second call can't start a jump on top
        // of the first.
        if (aiType == AIType.Base && mesh.LocalPosition.Y <= 0)
            mesh.TweenLocalY(1, 0.5f).OnComplete(() => mesh.TweenLocalY(0, 0.3f));
    }

    public void SetAnimationSpeed(int speed)
    {
        // Enemies with baked animation take their speed through the material overrider; the others
        // through an Animator, which is looked for on inactive children too.
        if (Node.FindInChildren<BakedAnimatorMaterialOverrider>() is { } baked)
            baked.SetSpeed(speed);
        else
            Node.GetInChildren<Animator>(includeInactive: true).Speed = speed;
    }

    /// <summary>
    /// The flag is turned round on the way: canMove false sets this user's stop state to true.
    /// </summary>
    public void SetMovementState(bool canMove, IMovementUser user) => movementController.SetMovementStopState(!canMove, user);

    public bool IsMovementStopped() => movementController.IsMovementStopped();

    public bool IsMovementStoppedByAnother(IMovementUser user) => movementController.IsMovementStoppedByAnother(user);

    public bool IsMovementStoppable() => movementController.IsMovementStoppable();

    public void SetBlockMovementStatusUpdate(bool blockUpdate) => movementController.SetBlockMovementStatusUpdate(blockUpdate);

    /// <summary>Readies a pooled enemy for its next life.</summary>
    public void ResetAIData()
    {
        RestoreHealth();
        SetIndicator(false);
        // The same object is used again, so the mark of its last death must go before the next
        // life.
        isDead = false;
        movementController.DropClaims();
    }

    protected override void OnCreate()
    {
        SetIndicator(false);
        movementController = Node.Get<AIMovementController>();
        poolable = Node.Find<Poolable>();
        poolable?.PoolLeaveEvent += OnPoolLeave;
        UnitDeathEvent += OnDeath;
        auraEffect = Node.FindInChildren<IAuraEffectHandler>(includeInactive: true);
    }

    protected override void OnEnable() => StartRoutine(SpawnGuardRoutine());

    protected override void OnStart()
    {
        base.OnStart();
        RestoreHealth();
        // A pooled enemy registers in OnPoolLeave for each life; doing it here as well would list
        // it twice.
        if (poolable is null)
            GeneralAIListHolder.instance.Register(this);
    }

    protected override void OnUnitDamageTaken(float currentHealth, float damage, Node? damageGiver) =>
        DamageCalculator.instance.AddDamage(damage);

    protected override IEnumerator<Wait> DestroyingRoutine()
    {
        // The body stays in place while the other death handlers finish.
        yield return Wait.Frames(2);
        if (poolable is null)
        {
            Node.Destroy(0.1f);
            yield break;
        }

        // Listeners of the event below find the enemy already reset, since Disappear does that
        // first.
        poolable.Disappear();
        ResetAIStatsEvent?.Invoke();
    }

    IEnumerator<Wait> SpawnGuardRoutine()
    {
        // The enemy acts as its own blocker, so the release two frames later matches this claim.
        StartBlockingDamage(this);
        yield return Wait.Frames(2);
        StopBlockingDamage(this);
    }

    /// <summary>
    /// Shared by OnStart and ResetAIData, so a first life and a pooled one begin with the same
    /// multiplier and full health.
    /// </summary>
    void RestoreHealth()
    {
        damageTakenMultiplier.SetUp(1, 0, 9999);
        SetCurrentHealth(GetMaxHealth());
    }

    void OnPoolLeave(StandardPoolable _)
    {
        // A life can end in the middle of a jump, which would leave the mesh off the ground.
        mesh.LocalPosition = Vector3.Zero;
        GeneralAIListHolder.instance.Register(this);
    }

    void OnDeath(BaseUnitController _)
    {
        GeneralAIListHolder.instance.Unregister(this);
        // The gem appears where the enemy died, but at a fixed height whatever the enemy's own.
        XpSpawnManager.instance.SpawnXP(Node.Position with { Y = GEM_HEIGHT }, xpValue, xpType, aiType);
    }
}
