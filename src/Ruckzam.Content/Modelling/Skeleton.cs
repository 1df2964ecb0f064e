/*
 * Flattens a tree of joints into a list of bones, then turns that list into a skinned mesh or a
 * set of nodes. The constructor fills the list recursively and nothing changes it afterwards. A
 * bone's place in it is its number in the vertices, bind poses, nodes and baked matrices alike, so
 * these must keep one order.
 */
namespace Ruckzam.Content.Modelling;

/// <summary>A model's parts by bone, with twins spelled out. Parents come first; bone 0 is the model itself.</summary>
internal sealed class Skeleton
{
    private readonly List<Bone> bones = [];

    public Skeleton(string name, Part[] parts) => Add(new Joint(name, Vector3.Zero, parts), parent: -1, mirrored: false);

    public IReadOnlyList<Bone> Bones => bones;

    public Mesh BuildMesh(IReadOnlyList<Clip> bakedClips)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (index, bone) in bones.Index())
        {
            foreach (var shape in bone.Shapes)
            {
                var first = vertices.Count;
                // A shape counts its corners from 0, so they shift past those already stored:
                // after a shape of 10 corners, corner 3 of the next becomes 13.
                indices.AddRange(shape.WoundIndices().Select(corner => first + corner));
                vertices.AddRange(VerticesOf(shape, index));
            }
        }
        return new Mesh(bones[0].Name, [.. vertices], [.. indices])
        {
            InverseBindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Pivot))],
            Animation = bakedClips.Count == 0 ? null : new BakedAnimation(bones.Count, [.. bakedClips.Select(Bake)]),
        };
    }

    /// <summary>A node for each bone, in their order, hung together at rest.</summary>
    public Node[] BuildNodes()
    {
        var nodes = new Node[bones.Count];
        foreach (var (index, bone) in bones.Index())
        {
            nodes[index] = new Node(bone.Name) { LocalPosition = RestOffset(bone) };
            if (bone.Parent >= 0)
                nodes[bone.Parent].Add(nodes[index]);
        }
        return nodes;
    }

    private void Add(Joint joint, int parent, bool mirrored)
    {
        // Swaps the last character, whatever it is: "ArmR" becomes "ArmL". An empty name would
        // throw.
        var name = mirrored ? joint.Name[..^1] + "L" : joint.Name;
        var shapes = joint.Parts.OfType<Shape>().Select(shape => mirrored ? shape.Scale(-1, 1, 1) : shape);
        var index = bones.Count;
        // Added before its children, so a parent's index is lower than theirs, which BuildNodes
        // and Bake rely on.
        bones.Add(new Bone(name, parent, mirrored ? joint.Pivot with { X = -joint.Pivot.X } : joint.Pivot, [.. shapes]));
        foreach (var child in joint.Parts.OfType<Joint>())
            Add(child, index, mirrored);
        foreach (var twins in joint.Parts.OfType<Twins>())
        {
            Add(twins.Right, index, mirrored: false);
            Add(twins.Right, index, mirrored: true);
        }
    }

    private BakedClip Bake(Clip clip)
    {
        // A track for an unknown bone stops the build instead of being silently ignored.
        if (clip.Tracks.FirstOrDefault(track => bones.All(bone => bone.Name != track.Bone)) is { } stray)
            throw new ArgumentException($"{bones[0].Name} has no bone \"{stray.Bone}\".");

        var tracks = bones.Select(bone => clip.TracksOf(bone.Name)).ToArray();
        return new BakedClip(clip.Duration, (seconds, matrices) =>
        {
            foreach (var (index, bone) in bones.Index())
            {
                var pose = Track.Sample(tracks[index], seconds / clip.Duration);
                // Scales and rotates about the pivot, then moves by the offset. A pose without
                // change gives the identity.
                var own = Matrix4x4.CreateTranslation(-bone.Pivot) * Matrix4x4.CreateScale(pose.Scale)
                    * Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(bone.Pivot + pose.Offset);
                // The parent's matrix was written earlier in this same loop.
                matrices[index] = bone.Parent < 0 ? own : own * matrices[bone.Parent];
            }
        }, clip.Loops);
    }

    /// <summary>
    /// Pivots are in model space but nodes sit relative to their parent: heights 3 and 2 give 1.
    /// </summary>
    private Vector3 RestOffset(Bone bone) => bone.Parent < 0 ? bone.Pivot : bone.Pivot - bones[bone.Parent].Pivot;

    private static Vertex[] VerticesOf(Shape shape, int bone)
    {
        Vertex[] vertices = [.. shape.Corners.Select(corner =>
            new Vertex(corner.Position, corner.Normal, corner.Color)
            { Bone = bone, Emissive = corner.Glow, Mask = corner.Tinted ? 1 : 0 })];
        Mesh.SmoothOutline(vertices);
        // Vertices keep the order of the corners, so one index serves both; a width of 0 leaves no
        // outline normal.
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].OutlineNormal *= shape.Corners[i].Outline;
        return vertices;
    }

    public sealed record Bone(string Name, int Parent, Vector3 Pivot, Shape[] Shapes);
}
