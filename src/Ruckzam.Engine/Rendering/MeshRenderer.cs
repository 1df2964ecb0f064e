namespace Ruckzam.Engine.Rendering;

/// <summary>Draws a mesh at its node: still, posed by bone nodes, or playing the mesh's baked clips.</summary>
public sealed class MeshRenderer : Component
{
    static readonly List<MeshRenderer> active = [];

    int slot;
    Material? ownMaterial;

    // The looks as last worked out from these blocks, at these versions.
    Looks looks;
    PropertyBlock? looksOwn;
    Material? looksMaterial;
    int looksOwnVersion, looksMaterialVersion;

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

    /// <summary>What its material and property block make of its instance, worked out anew only when they change.</summary>
    internal ref readonly Looks Look()
    {
        var own = Properties ?? Material;
        var isCurrent = own == looksOwn && Material == looksMaterial
            && own.Version == looksOwnVersion && Material.Version == looksMaterialVersion;
        if (!isCurrent)
        {
            looks = new Looks(
                new MeshInstance(Matrix4x4.Identity, Material, own),
                own.Resolve(ShaderProperty.Alpha, Material).X,
                own.Resolve(ShaderProperty.AnimationStartOffset, Material).X,
                (int)own.Resolve(ShaderProperty.AnimationIndex, Material).X,
                own.Resolve(ShaderProperty.AnimationSpeed, Material).X);
            (looksOwn, looksMaterial, looksOwnVersion, looksMaterialVersion) = (own, Material, own.Version, Material.Version);
        }

        return ref looks;
    }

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

    /// <param name="Instance">All but the placement and the first bone.</param>
    /// <param name="ClipStart">When the baked clip began, which plays at the given speed.</param>
    internal readonly record struct Looks(MeshInstance Instance, float Alpha, float ClipStart, int Clip, float ClipSpeed);
}
