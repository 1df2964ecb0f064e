namespace Ruckzam.Engine.Rendering;

/// <summary>
/// Triangles that never change once made. A triangle's front is the side that Cross(b - a, c - a) points to.
/// Build a mesh once and share it: renderers of one mesh are drawn together.
/// </summary>
public sealed class Mesh
{
    static int made;

    readonly Lazy<Mesh>? deferred;

    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        Name = name;
        Vertices = vertices;
        Indices = indices;
        var (min, max) = vertices.Length == 0 ? default : (vertices[0].Position, vertices[0].Position);
        foreach (ref var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            HasMask |= vertex.Mask > 0;
        }
        (Min, Max, Center, Radius) = (min, max, (min + max) / 2, (max - min).Length() / 2);
    }

    Mesh(string name, Vector3 min, Vector3 max, Func<Mesh> build) : this(name, [], [])
    {
        deferred = new(build);
        (Min, Max, Center, Radius) = (min, max, (min + max) / 2, (max - min).Length() / 2);
    }

    public string Name { get; }
    public Vertex[] Vertices { get => deferred?.Value.Vertices ?? field; }
    public int[] Indices { get => deferred?.Value.Indices ?? field; }
    public int TriangleCount => Indices.Length / 3;
    public bool HasMask { get; }

    /// <summary>The corners of the box around the rest pose.</summary>
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center { get; }
    public float Radius { get; }

    /// <summary>For a mesh posed by <see cref="MeshRenderer.Bones"/>: from mesh space into each bone's space at rest.</summary>
    public Matrix4x4[] InverseBindPoses { get; init; } = [];

    /// <summary>For a crowd mesh: the clips that it plays without nodes or an animator.</summary>
    public BakedAnimation? Animation { get; init; }

    internal int Id { get; } = Interlocked.Increment(ref made);

    /// <summary>A square of side 2 lying on the ground, with the whole texture on it.</summary>
    public static Mesh GroundQuad { get; } = new("GroundQuad",
        [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// A still mesh without a mask that keeps within the given box. It is built when first drawn, so a run without a window
    /// never pays for it.
    /// </summary>
    public static Mesh Deferred(string name, Vector3 min, Vector3 max, Func<Mesh> build) => new(name, min, max, build);

    /// <summary>Gives vertices that share a place one outline direction, so that the outline does not tear at hard edges.</summary>
    public static void SmoothOutline(Span<Vertex> vertices)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        var counted = new HashSet<(Vector3, Vector3)>();
        foreach (ref var vertex in vertices)
        {
            var place = Snap(vertex.Position);
            if (counted.Add((place, Snap(vertex.Normal))))
                sums[place] = sums.GetValueOrDefault(place) + vertex.Normal;
        }
        foreach (ref var vertex in vertices)
            vertex.OutlineNormal = sums[Snap(vertex.Position)].Normalized;

        static Vector3 Snap(Vector3 v) => Vector3.Round(v * 1000) + Vector3.Zero;
    }

    /// <summary>One still mesh made of several, each moved by its matrix.</summary>
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> pieces)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (mesh, matrix) in pieces)
        {
            var first = vertices.Count;
            var mirrored = matrix.GetDeterminant() < 0;
            indices.AddRange((mirrored ? Enumerable.Reverse(mesh.Indices) : mesh.Indices).Select(index => first + index));
            vertices.AddRange(mesh.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized,
                OutlineNormal = Vector3.TransformNormal(vertex.OutlineNormal, matrix).Normalized * vertex.OutlineNormal.Length(),
            }));
        }
        return new Mesh(name, [.. vertices], [.. indices]);
    }

    static Vertex Corner(float x, float z) =>
        new(new Vector3(x, 0, z), Vector3.UnitY, Color.White) { Uv = new Vector2(x + 1, z + 1) / 2 };
}
