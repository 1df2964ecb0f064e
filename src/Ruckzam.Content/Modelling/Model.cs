using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Content.Modelling;

/// <summary>A figure or prop made with the <see cref="Kit"/>. Its mesh is built when first needed and shared by all copies.</summary>
public sealed class Model(string name, Func<Part[]> parts)
{
    public string Name => name;

    /// <summary>The radius of the contact shadow; 0 for none.</summary>
    public float Shadow { get; init; }

    public Material Material { get; init; } = Material.Toon;

    /// <summary>Makes this a crowd model: the clips are baked into the mesh, and the first plays with no animator.</summary>
    public IReadOnlyList<Clip> BakedClips { get; init; } = [];

    public Mesh Mesh => field ??= Skeleton.BuildMesh(BakedClips);

    private Skeleton Skeleton => field ??= new Skeleton(name, parts());

    /// <summary>The same model with four times the triangles, for when it fills the screen.</summary>
    public Model CloseUp => field ??= new Model(name, () => [.. parts().Select(Smoothed)])
    {
        Shadow = Shadow,
        Material = Material,
        BakedClips = BakedClips,
    };

    /// <summary>One node that draws the model, still or playing its baked clips. Its only children are its sockets.</summary>
    public Node Build()
    {
        var node = new Node(name, new MeshRenderer { Mesh = Mesh, Material = Material, ShadowRadius = Shadow });
        foreach (var socket in Skeleton.Bones.Where(bone => bone is { Parent: 0, Shapes: [] }))
            node.Add(new Node(socket.Name) { LocalPosition = socket.Pivot });
        return node;
    }

    /// <summary>An enemy of the horde: as <see cref="Build"/>, and its baked clips can be frozen and its colour pulsed.</summary>
    public Node Crowd() => Build().Add(new BakedAnimatorMaterialOverrider());

    /// <summary>A node with the renderer, its overrider and an animator of these states, and a node for each bone below it.</summary>
    public Node Rig(params AnimatorState[] states)
    {
        var bones = Skeleton.BuildNodes();
        var renderer = new MeshRenderer { Mesh = Mesh, Material = Material, ShadowRadius = Shadow, Bones = bones };
        return bones[0].Add(renderer, new KavroMaterialOverrider(), new Animator { States = states });
    }

    private static Part Smoothed(Part part) => part switch
    {
        Joint joint => new Joint(joint.Name, joint.Pivot, [.. joint.Parts.Select(Smoothed)]),
        Twins twins => new Twins((Joint)Smoothed(twins.Right)),
        _ => ((Shape)part).Smoothed(),
    };
}
