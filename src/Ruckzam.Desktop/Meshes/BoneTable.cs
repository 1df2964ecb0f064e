/*
 * Keeps matrices in a buffer and shows them to shaders as a texture on a fixed unit. Load replaces
 * the contents and leaves the table bound; Use binds it again after another table took the unit.
 */
using Ruckzam.Desktop.Graphics;
using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Meshes;

/// <summary>Bone matrices where the vertex shader can look them up.</summary>
sealed class BoneTable : IDisposable
{
    public const int UNIT = 1;

    readonly uint buffer = Make(GpuObject.Buffer), texture = Make(GpuObject.Texture);

    public BoneTable Load(ReadOnlySpan<AffineMatrix> bones)
    {
        Fill(buffer, BufferTargetARB.TextureBuffer, bones);
        Use();
        // Acts on the texture that Use has just bound. One texel is four floats.
        Gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
        return this;
    }

    public void Use() => Bind(UNIT, texture, TextureTarget.TextureBuffer);

    public void Dispose()
    {
        Free(GpuObject.Texture, texture);
        Free(GpuObject.Buffer, buffer);
    }
}
