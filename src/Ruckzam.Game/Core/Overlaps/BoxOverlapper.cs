/*
 * Finds the colliders in a rotated box around the center, writing them to the shared buffer for
 * the base class to read; halfExtents of 1 span 2 units.
 */
namespace Ruckzam.Game.Core.Overlaps;

public sealed class BoxOverlapper : BaseOverlapper
{
    public required Vector3 halfExtents;
    public Quaternion orientation = Quaternion.Identity;

    public override int PerformCachedOverlap() =>
        PhysicsQuery.Box(center, halfExtents, orientation, KavroPhysicsUtilities.colliderCache, mask, triggerInteraction);
}
