/*
 * Holds a mesh on the card as one vertex buffer and one index buffer, which has the surface's
 * triangles first and the outline's after them. Both lists are welded on construction, so that
 * equal vertices are shared and the card has fewer to transform. Callers bind the mesh, add
 * instance attributes if they need them, and then draw either range.
 */
using Ruckzam.Desktop.Graphics;
using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Meshes;

sealed class GpuMesh : IDisposable
{
    readonly uint layout = Make(GpuObject.VertexArray), vertices = Make(GpuObject.Buffer), indices = Make(GpuObject.Buffer);
    readonly int surfaceIndices, outlineIndices;

    public GpuMesh(Mesh mesh)
    {
        // Vertices are what costs, and an outline needs far fewer: it knows no colours or hard edges, and skips some details.
        var outline = Weld(mesh, mesh.Indices.Chunk(3).Where(triangle => triangle.Any(i => mesh.Vertices[i].OutlineNormal != default))
            .SelectMany(triangle => triangle), vertex => (vertex.Position, vertex.Bone, vertex.OutlineNormal));
        // Vertices that differ just in their outline normal count as the same here.
        var surface = Weld(mesh, mesh.Indices, v => (v.Position, v.Bone, v.Normal, v.Emissive, v.Mask, v.Color, v.Uv));
        (surfaceIndices, outlineIndices) = (surface.Length, outline.Length);
        // Comes before the fills, because the vertex array records the index buffer and the
        // attributes while it is bound.
        Bind();
        Fill<Vertex>(vertices, BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        Fill<int>(indices, BufferTargetARB.ElementArrayBuffer, [.. surface, .. outline], BufferUsageARB.StaticDraw);
        // Locations 0 to 4, 18 floats or 72 bytes a vertex; this must match the field order of
        // Vertex. Instance attributes start at 5.
        DescribeAttributes(0, [4, 4, 4, 4, 2]);
    }

    public void Bind() => Gl.BindVertexArray(layout);

    /// <summary>Draws the bound mesh.</summary>
    public void Draw(int instances = 1) => Draw(0, surfaceIndices, instances);

    public void DrawOutline(int instances) => Draw(surfaceIndices, outlineIndices, instances);

    public void Dispose()
    {
        Free(GpuObject.VertexArray, layout);
        Free(GpuObject.Buffer, vertices);
        Free(GpuObject.Buffer, indices);
    }

    /// <summary>
    /// The offset is in bytes: an outline that starts after 36 surface indices begins at byte 144.
    /// </summary>
    static unsafe void Draw(int first, int count, int instances) => Gl.DrawElementsInstanced(
        PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)instances);

    /// <summary>Points every index at the first vertex with the same key.</summary>
    static int[] Weld<TKey>(Mesh mesh, IEnumerable<int> indices, Func<Vertex, TKey> keyOf) where TKey : notnull
    {
        var firsts = new Dictionary<TKey, int>();
        var known = new int?[mesh.Vertices.Length];
        // The number of indices stays the same. If vertices 0 and 3 have equal keys, 0 1 2 3 2 1
        // becomes 0 1 2 0 2 1. Remembering the answer per vertex saves building its key again.
        return [.. indices.Select(index => known[index] ??= FirstLike(index))];

        int FirstLike(int index)
        {
            var key = keyOf(mesh.Vertices[index]);
            return firsts.TryAdd(key, index) ? index : firsts[key];
        }
    }
}
