/*
 * Turns a wanted direction into the motion of a physics body. The setters only store the aim, and
 * OnPhysicsStep eases the velocity field toward it and copies the result to the body. Knockback
 * overwrites that same field, so its push fades as the easing takes over. The body's IsKinematic
 * flag serves as the stopped state.
 */
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Movers;

/// <summary>Eases a body toward the direction it is given.</summary>
public sealed class AIRigidbodyController : AIMovementController
{
    const float KNOCKBACK_POWER = 10;
    const float EASING_RATE = 5;

    public required float speed;

    float initSpeed;
    float velocityMultiplier = 1;
    Vector3 targetVelocity;
    Vector3 velocity;
    Body rgdbody = null!;

    public override bool IsMovementStopped() => rgdbody.IsKinematic;

    public override void Knockback() => velocity = Node.Forward * -KNOCKBACK_POWER;

    public override void ApplySpeedMultiplier(float speedMultiplier) => speed = initSpeed * speedMultiplier;

    public void SetVelocityMultiplier(float multiplier) => velocityMultiplier = multiplier;

    public void SetTargetDirection(Vector3 targetDirection)
    {
        // A zero direction leaves the facing alone but still makes the target velocity zero, so
        // the body eases to rest.
        if (targetDirection != Vector3.Zero)
            Node.Forward = targetDirection;
        // The speed is multiplied in here, so a new speed multiplier counts from the next
        // direction given.
        targetVelocity = targetDirection * speed;
    }

    protected override void UpdateMovementRelatedComponents(bool shouldStop)
    {
        // Clearing the eased velocity makes a released enemy start from rest instead of resuming
        // its old pace or a knockback.
        velocity = Vector3.Zero;
        rgdbody.IsKinematic = shouldStop;
    }

    protected override void OnCreate()
    {
        initSpeed = speed;
        rgdbody = Node.Get<Body>();
    }

    protected override void OnStart() => Node.Get<BaseUnitController>().UnitDeathEvent += OnUnitDeath;

    protected override void OnPhysicsStep()
    {
        if (rgdbody.IsKinematic)
            return;

        if (!GameManager.instance.isLevelActive)
        {
            // Only the body is halted; the eased velocity is kept, and motion goes on from it when
            // the level is active again.
            rgdbody.Velocity = Vector3.Zero;
            return;
        }

        velocity = KavroUtilities.Decay(velocity, targetVelocity * velocityMultiplier, EASING_RATE, Time.PHYSICS_STEP);
        rgdbody.Velocity = velocity;
    }

    void OnUnitDeath(BaseUnitController _) => ForceSetMovementStopState(false);
}
