/*
 * Steers the AIRigidbodyController at targetPos each frame and, on coming within 1 unit of it,
 * picks another point around the place where the hero is at that moment. The point does not follow
 * him afterwards.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Movers;

/// <summary>Flies from one random point around the hero to the next.</summary>
public sealed class BirdEnemyMovement : Component
{
    const float ARRIVAL_DISTANCE = 1;

    public required float minRandomDirectionRadius;
    public required float maxRandomDirectionRadius;
    public Vector3 targetPos;

    Node target = null!;
    AIRigidbodyController rigidbodyController = null!;

    protected override void OnCreate() => rigidbodyController = Node.Get<AIRigidbodyController>();

    protected override void OnStart() => target = CharacterManager.instance.Node;

    protected override void OnUpdate()
    {
        rigidbodyController.SetTargetDirection((targetPos - Node.Position).Normalized);
        if (Vector3.Distance(Node.Position, targetPos) > ARRIVAL_DISTANCE)
            return;

        // Normalizing keeps only the direction, and the distance is drawn separately: radii of 3
        // and 6 put the point between 3 and 6 units from the hero.
        var direction = KavroUtilities.InsideUnitCircle(1).Normalized;
        targetPos = target.Position + direction * Rng.Range(minRandomDirectionRadius, maxRandomDirectionRadius);
    }
}
