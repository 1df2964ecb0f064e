using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Meshes;

sealed class GpuMesh : IDisposable
{
    readonly uint layout = Gl.GenVertexArray(), vertices = Gl.GenBuffer(), indices = Gl.GenBuffer();
    readonly uint indexCount;

    public GpuMesh(Mesh mesh)
    {
        Bind();
        Fill<Vertex>(vertices, BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        Fill<int>(indices, BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        DescribeAttributes(0, [4, 4, 4, 4, 2]);
        indexCount = (uint)mesh.Indices.Length;
    }

    public void Bind() => Gl.BindVertexArray(layout);

    /// <summary>Draws the bound mesh.</summary>
    public unsafe void Draw(int instances = 1) =>
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instances);

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertices, indices]);
    }
}
