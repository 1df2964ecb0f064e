namespace Ruckzam.Engine.Rendering;

/// <summary>Draws a mesh at its node: still, posed by bone nodes, or playing the mesh's baked clips.</summary>
public sealed class MeshRenderer : Component
{
    static readonly List<MeshRenderer> active = [];

    int slot;
    Material? ownMaterial;

    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Toon;

    /// <summary>This renderer's exceptions to its material. The block is read each frame, so later changes to it show.</summary>
    public PropertyBlock? Properties { get; set; }

    /// <summary>The nodes that pose the mesh, one for each of its <see cref="Mesh.InverseBindPoses"/>.</summary>
    public Node[] Bones { get; set; } = [];

    /// <summary>The radius of the soft shadow on the ground under the node, before the node's scale; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>The material, made this renderer's own copy on first use.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    internal static List<MeshRenderer> Active => active;
    internal ModelStage? Stage { get; private set; }

    protected override void OnEnable()
    {
        Stage = Node.FindInParents<ModelStage>();
        slot = active.Count;
        active.Add(this);
    }

    protected override void OnDisable()
    {
        active[slot] = active[^1];
        active[slot].slot = slot;
        active.RemoveAt(active.Count - 1);
    }
}
