/*
 * Works in four steps from OnCreate: gather the renderers and hide their parents, group them by
 * material, split each group by vertex count, and spawn one node for each resulting mesh. Nothing
 * happens while the static disable is set, so it has to be cleared before the component is
 * created. The merged nodes are spawned without a parent, apart from the hidden ones they replace.
 */
using Ruckzam.Game.Core.Debugging;

namespace Ruckzam.Game.Levels.Dressing;

/// <summary>
/// Merges the scenery into a few meshes for each material when the level loads, if the debug menu has switched that on.
/// The engine has no lightmaps, so the material alone decides what goes together.
/// </summary>
public sealed class RuntimeMeshCombiner : Component
{
    public const int MAX_VERT_COUNT = 65535;

    public static bool disable = true;

    public required Node[] staticParents;

    public sealed record ObjectInfo(Node node, MeshRenderer renderer);

    public sealed record BucketInfo(Material material, List<ObjectInfo> objects);

    public sealed record CombineInfo(BucketInfo bucket, List<(Mesh Mesh, Matrix4x4 Matrix)> combines);

    /// <summary>Collects the active renderers, and hides their parents.</summary>
    public List<ObjectInfo> ProcessStaticParents()
    {
        var objects = new List<ObjectInfo>(1000);
        foreach (var parent in staticParents)
        {
            // AddRange runs the search to its end here, before the next line hides the parent and
            // with it the renderers being looked for.
            objects.AddRange(parent.FindAllInChildren<MeshRenderer>().Select(renderer => new ObjectInfo(renderer.Node, renderer)));
            parent.IsActive = false;
        }
        return objects;
    }

    public static List<BucketInfo> DivideObjectsIntoBuckets(List<ObjectInfo> objects) =>
        [.. objects.GroupBy(info => info.renderer.Material).Select(group => new BucketInfo(group.Key, [.. group]))];

    public static List<CombineInfo> GenerateCombineListFromBuckets(List<BucketInfo> buckets)
    {
        var merges = new List<CombineInfo>(10);
        foreach (var bucket in buckets)
        {
            merges.Add(new CombineInfo(bucket, []));
            var total = 0;
            foreach (var (node, renderer) in bucket.objects)
            {
                total += renderer.Mesh.Vertices.Length;
                // The count includes the mesh at hand, so the split comes before that mesh is
                // added. Meshes of 30000, 30000 and 10000 vertices reach 70000 at the third, which
                // opens a second merge whose count starts at 10000.
                if (total >= MAX_VERT_COUNT)
                {
                    merges.Add(new CombineInfo(bucket, []));
                    total = renderer.Mesh.Vertices.Length;
                }
                merges[^1].combines.Add((renderer.Mesh, node.Matrix));
            }
        }
        return merges;
    }

    protected override void OnCreate()
    {
        if (disable) return;
        var merges = GenerateCombineListFromBuckets(DivideObjectsIntoBuckets(ProcessStaticParents()));
        foreach (var (i, (bucket, combines)) in merges.Index())
        {
            // The index runs on across the materials, so two merges of one material get different
            // names.
            var name = $"{bucket.material.Name}_combined_{i}";
            new Node(name, new MeshRenderer { Mesh = Mesh.Combine(name, combines), Material = bucket.material }).Spawn();
        }
        if (DebuggerState.IsDebuggingEnabled()) Log.Info($"Merged static meshes.\nTotal meshes: {merges.Count}\n");
    }
}
