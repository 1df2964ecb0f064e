namespace Ruckzam.Engine.Physics;

/// <summary>Whether a query sees trigger colliders. By default it does.</summary>
public enum TriggerInteraction
{
    UseGlobal,
    Ignore,
    Collide,
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// Rays and overlap queries. They allocate nothing, and see each collider where it stood at the last physics step, or where it
/// was put if it has been enabled since.
/// </summary>
public static class PhysicsQuery
{
    /// <summary>The nearest collider along a ray. One that contains the origin is not hit.</summary>
    public static RayHit? Ray(Vector3 origin, Vector3 direction, float distance, LayerMask mask)
    {
        var move = direction.Normalized * distance;
        RayHit? nearest = null;
        foreach (var collider in ColliderIndex.Gather(Area.At(origin).Along(move), mask))
        {
            if (collider.Volume.Cast(origin, move, out var share) && share > 0 && !(nearest?.Distance <= share * distance))
                nearest = new RayHit(collider, origin + move * share, share * distance);
        }

        return nearest;
    }

    public static RayHit? Line(Vector3 from, Vector3 to, LayerMask mask) => Ray(from, to - from, Vector3.Distance(from, to), mask);

    /// <summary>Writes the colliders that reach into a sphere, as many as fit, and returns their number.</summary>
    public static int Sphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask mask, TriggerInteraction triggers = default) =>
        Overlap(Volume.Round(center, radius, radius), found, mask, triggers);

    /// <summary>Writes the colliders that reach into a box, as many as fit, and returns their number.</summary>
    public static int Box(Vector3 center, Vector3 half, Quaternion rotation,
        Span<Collider> found, LayerMask mask, TriggerInteraction triggers = default) =>
        Overlap(Volume.Box(center, half, rotation), found, mask, triggers);

    static int Overlap(in Volume volume, Span<Collider> found, LayerMask mask, TriggerInteraction triggers)
    {
        var count = 0;
        foreach (var collider in ColliderIndex.Gather(Area.Around(volume.Footprint), mask))
        {
            var isIgnored = collider.IsTrigger && triggers == TriggerInteraction.Ignore;
            if (count < found.Length && !isIgnored && volume.Overlaps(collider.Volume))
                found[count++] = collider;
        }

        return count;
    }
}
