/*
 * Makes an enemy stand still and shoot at a unit in range. OnUpdate waits for the cooldown, stores
 * the target, stops the movement and triggers the animation. The animation's shooting event then
 * calls PerformAttack, which fires and lets the enemy move again. The component names itself as
 * the holder in both calls, so that its release matches its own hold.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>Stops, winds up and fires one shot. The cooldown counts from the start of the wind-up.</summary>
public sealed class AIRangedAttack : Component, IMovementUser
{
    public required float attackSphereRadius;
    public required float bulletSpeed;
    public required float coolDownDuration;
    public required LayerMask damageableMask;
    public required Template<AIProjectileController> projectilePrefab;
    public Node? projectilePos;
    public bool blockAttack;

    float timeStamp;
    AIUnitController unit = null!;
    Animator animator = null!;
    BaseUnitController? detectedUnit;

    protected override void OnStart()
    {
        unit = Node.Get<AIUnitController>();
        animator = Node.GetInChildren<Animator>();
        Node.GetInChildren<AIAnimEventHandler>().ShootingStartedEvent += OnShootingAnimStarted;
    }

    protected override void OnUpdate()
    {
        // The time is added in the last condition, so the cooldown stands still while an earlier
        // one holds.
        if (!GameManager.instance.isLevelActive || blockAttack || unit.isDead || (timeStamp += Time.Delta) < coolDownDuration)
            return;

        detectedUnit = UnitSearch.First(Node.Position, attackSphereRadius, damageableMask);
        // The timer is not reset here, so the search repeats on the next frame until it finds a
        // living unit.
        if (detectedUnit is not { isDead: false })
            return;

        unit.SetMovementState(canMove: false, this);
        animator.SetTrigger("Attack");
        timeStamp = 0;
    }

    void OnShootingAnimStarted() => PerformAttack();

    void PerformAttack()
    {
        if (detectedUnit is not { IsDestroyed: false } || unit.isDead)
            return;

        var projectile = projectilePrefab.Spawn((projectilePos ?? Node).Position, Quaternion.Identity);
        // Aims at where the target is now, not where it was when the wind-up began, and keeps the
        // shot level.
        projectile.Initialize(bulletSpeed, (detectedUnit.Node.Position - Node.Position).Flat.Normalized);
        projectile.Node.LocalScale *= 2;
        unit.SetMovementState(canMove: true, this);
    }
}
