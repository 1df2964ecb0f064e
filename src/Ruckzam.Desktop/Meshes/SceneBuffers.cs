using Ruckzam.Desktop.Graphics;
using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Meshes;

/// <summary>Where a view is drawn: two pictures that screen passes go back and forth between, and their one depth.</summary>
sealed class SceneBuffers : IDisposable
{
    RenderTarget? spare;

    public RenderTarget Current { get; private set; } = null!;

    public uint Depth { get; private set; }

    public unsafe void Resize(int width, int height)
    {
        if (spare?.Area.Size == new Vector2(width, height)) return;
        Dispose();
        (Current, spare) = (new RenderTarget(width, height), new RenderTarget(width, height));
        Bind(0, Depth = Make(GpuObject.Texture));
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)width, (uint)height, 0,
            PixelFormat.DepthStencil, PixelType.UnsignedInt248, null);
        SetSampling(GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
    }

    /// <summary>Binds the other picture without depth, and returns the texture of the one drawn so far.</summary>
    public uint Swap()
    {
        (Current, spare) = (spare!, Current);
        Current.BindWithDepth(0);
        return spare.Texture;
    }

    public void Dispose()
    {
        if (spare is null) return;
        Current.Dispose();
        spare.Dispose();
        Free(GpuObject.Texture, Depth);
    }
}
