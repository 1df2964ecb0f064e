using Ruckzam.Game.Core.Toolkit;
using static Ruckzam.Game.Core.Overlaps.KavroPhysicsUtilities;

namespace Ruckzam.Game.Core.Overlaps;

/// <summary>An overlap query that allocates nothing. Use a result, or finish a callback loop, before the next query.</summary>
public abstract class BaseOverlapper
{
    public bool sortByDistance;
    public Vector3 center;
    public TriggerInteraction triggerInteraction;
    public required LayerMask mask;

    /// <summary>Fills the shared collider buffer and returns the number found.</summary>
    public abstract int PerformCachedOverlap();

    public ReadOnlySpan<Collider> GetOverlappingColliders()
    {
        var count = PerformCachedOverlap();
        if (sortByDistance)
            colliderCache.SortByDistance(center, 0, count);
        return colliderCache.AsSpan(0, count);
    }

    /// <summary>One component for each collider that has one: on its body's node, or else on its own, as asked.</summary>
    public ReadOnlySpan<T> GetOverlappingComponents<T>(bool checkRigidbody) where T : class
    {
        var components = GetCachedComponentArray<T>();
        var count = 0;
        foreach (var collider in GetOverlappingColliders())
        {
            if (FindBehind<T>(collider, checkRigidbody) is { } component)
                components[count++] = component;
        }

        return components.AsSpan(0, count);
    }

    public void FindAndProcessOverlappedColliders(ProcessDelegate<Collider> callback)
    {
        foreach (var collider in GetOverlappingColliders())
            callback(collider);
    }

    public void FindAndProcessOverlappedComponents<T>(ProcessDelegate<T> callback, bool checkRigidbody) where T : class
    {
        foreach (var collider in GetOverlappingColliders())
        {
            if (FindBehind<T>(collider, checkRigidbody) is { } component)
                callback(component);
        }
    }

    static T? FindBehind<T>(Collider collider, bool checkRigidbody) where T : class =>
        (checkRigidbody ? collider.Body?.Node : collider.Node)?.Find<T>();
}
