/*
 * Splits steering into building a ray toward the hero and acting on its result, so that the cast
 * itself can be done in between by the caller. The handler registers with JobScheduleManager when
 * the enemy leaves the pool and is removed when it dies. Results reach the AIRigidbodyController
 * as a direction and a multiplier, not as a velocity.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Movers;

/// <summary>
/// Holds a ray query as a value, so that it can be built at one moment and cast at another.
/// </summary>
public readonly record struct RayCommand(Vector3 Origin, Vector3 Direction, float Distance, LayerMask Mask)
{
    public RayHit? Cast() => PhysicsQuery.Ray(Origin, Direction, Distance, Mask);
}

/// <summary>Steers a pooled enemy's body at the hero, and halts it while an obstacle is just ahead.</summary>
public sealed class AIRaycastHandler : Component
{
    public required float rayDistance;

    /// <summary>Nearer to the hero than this, the enemy keeps its last direction.</summary>
    public required float stoppingDistance;
    public required LayerMask obstacleLayer;

    AIRigidbodyController rigidbodyController = null!;

    public RayCommand GenerateRaycastCommand(Vector3 charPos) =>
        new(Node.Position, (charPos - Node.Position).Normalized, rayDistance, obstacleLayer);

    public void HandleRaycastResult(RayHit? raycastHit, Vector3 charPos)
    {
        // Squared lengths spare a root: with a stopping distance of 2, an enemy 1.5 away has 2.25
        // against 4 and keeps both its direction and its multiplier.
        var toHero = charPos - Node.Position;
        if (rigidbodyController.IsMovementStopped() || toHero.LengthSquared() < stoppingDistance * stoppingDistance)
            return;

        rigidbodyController.SetTargetDirection(toHero.Flat.Normalized);
        // A multiplier of 0 lets the body ease to a halt while its direction still follows the
        // hero; the next ray without a hit sets it going again.
        rigidbodyController.SetVelocityMultiplier(raycastHit is null ? 1 : 0);
    }

    protected override void OnCreate()
    {
        rigidbodyController = Node.Get<AIRigidbodyController>();
        Node.Get<Poolable>().PoolLeaveEvent += OnPoolLeave;
        Node.Get<BaseUnitController>().UnitDeathEvent += OnUnitDeath;
    }

    void OnPoolLeave(StandardPoolable _) => JobScheduleManager.instance.RegisterRaycastHandler(this);

    void OnUnitDeath(BaseUnitController _) => JobScheduleManager.instance.RemoveRaycastHandler(this);
}
