/*
 * Finds the colliders within a radius of the center, writing them to the shared buffer for the
 * base class to read.
 */
namespace Ruckzam.Game.Core.Overlaps;

public sealed class SphereOverlapper : BaseOverlapper
{
    public required float radius;

    public override int PerformCachedOverlap() =>
        PhysicsQuery.Sphere(center, radius, KavroPhysicsUtilities.colliderCache, mask, triggerInteraction);
}
