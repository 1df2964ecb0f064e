using System.Runtime.InteropServices;

namespace Ruckzam.Engine.Rendering;

/// <summary>Puts a frame's instances in drawing order and groups those that can share a draw.</summary>
sealed class BatchSorter
{
    const int INDEX_BITS = 20;

    readonly List<(BatchKind Kind, MeshInstance Instance)> items = [];
    readonly List<long> keys = [];

    /// <param name="nearness">From 0 at the far plane to 1 at the camera.</param>
    public void Add(in BatchKind kind, in MeshInstance instance, int queue, float nearness)
    {
        var isBlended = kind.Shader.Blending != Blending.Opaque;
        long key = (isBlended ? 1 << 12 : 0) | Math.Clamp(queue, 0, 4095);

        // Only see-through solids go from back to front: flat marks and glows are many, and their order hardly shows.
        var depth = isBlended && kind.Shader.IsLit ? 1 + (int)(Math.Clamp(nearness, 0, 1) * 1022) : 0;
        key = key << 10 | (uint)depth;
        key = key << 13 | (uint)kind.Mesh.Id & 0x1FFF;
        key = key << 5 | (uint)(kind.Texture?.Id ?? 0) & 0x1F;
        key = key << 2 | (kind.IsOutlined ? 2u : 0) | (kind.Shader.Blending == Blending.Additive ? 1u : 0);
        keys.Add(key << INDEX_BITS | (uint)items.Count);
        items.Add((kind, instance));
    }

    /// <summary>Moves all that was added into the two lists.</summary>
    public void Flush(List<MeshBatch> batches, List<MeshInstance> instances)
    {
        keys.Sort();
        var all = CollectionsMarshal.AsSpan(items);
        foreach (var key in keys)
        {
            ref var item = ref all[(int)(key & (1 << INDEX_BITS) - 1)];
            if (batches.Count == 0 || batches[^1].Kind != item.Kind)
                batches.Add(new MeshBatch(item.Kind, instances.Count, 0));
            CollectionsMarshal.AsSpan(batches)[^1].Count++;
            instances.Add(item.Instance);
        }
        keys.Clear();
        items.Clear();
    }
}
