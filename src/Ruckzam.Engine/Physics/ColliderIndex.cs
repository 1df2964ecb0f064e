using System.Runtime.InteropServices;

namespace Ruckzam.Engine.Physics;

/// <summary>All enabled colliders, by layer and place.</summary>
internal static class ColliderIndex
{
    static readonly ColliderGrid[] layers = [.. Enumerable.Range(0, LayerMask.LAYER_COUNT).Select(_ => new ColliderGrid())];
    static readonly List<Collider> gathered = [];

    // Measured only when next needed, since an object is usually placed just after it is enabled.
    static readonly List<Collider> unmeasured = [];
    static int usedLayers;

    public static void Add(Collider collider)
    {
        Place(collider);
        unmeasured.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        layers[collider.FiledLayer].Remove(collider);
        if (layers[collider.FiledLayer].Colliders.IsEmpty)
            usedLayers &= ~(1 << collider.FiledLayer);
        collider.FiledLayer = -1;
    }

    public static void Refile(Collider collider)
    {
        Remove(collider);
        Place(collider);
    }

    public static void NoteMoved(Collider collider) => layers[collider.FiledLayer].IsStale = true;

    public static void MeasureNewcomers()
    {
        foreach (var collider in unmeasured)
        {
            if (collider.IsOn)
                collider.CatchUp();
        }

        unmeasured.Clear();
    }

    public static void CatchUpAll()
    {
        foreach (var layer in layers)
        {
            // Backwards, because a collider whose layer has changed leaves the list.
            for (var i = layer.Colliders.Length - 1; i >= 0; i--)
                layer.Colliders[i].CatchUp();
        }
    }

    /// <summary>The colliders whose bounds reach into the area; valid until the next call.</summary>
    public static ReadOnlySpan<Collider> Gather(in Area area, LayerMask mask)
    {
        if (unmeasured.Count > 0)
            MeasureNewcomers();

        gathered.Clear();
        for (var bits = mask.Bits & usedLayers; bits != 0; bits &= bits - 1)
            layers[BitOperations.TrailingZeroCount(bits)].Gather(area, gathered);
        return CollectionsMarshal.AsSpan(gathered);
    }

    static void Place(Collider collider)
    {
        collider.FiledLayer = collider.Node.Layer;
        layers[collider.FiledLayer].Add(collider);
        usedLayers |= 1 << collider.FiledLayer;
    }
}
