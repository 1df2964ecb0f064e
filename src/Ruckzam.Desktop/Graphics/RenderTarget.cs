using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Graphics;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left. Framebuffer 0 is the window.</summary>
readonly record struct Destination(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Binds, and clears the whole framebuffer, also outside the rectangle.</summary>
    public void Clear(Color color)
    {
        Bind();
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}

/// <summary>A picture to draw into and then read as a texture; v = 0 is its bottom.</summary>
sealed class RenderTarget : IDisposable
{
    public RenderTarget(int width, int height)
    {
        Texture = NewTexture(width, height);
        Area = new Destination(Make(GpuObject.Framebuffer), 0, 0, width, height);
        Attach(FramebufferAttachment.ColorAttachment0, Texture);
    }

    public uint Texture { get; }

    public Destination Area { get; }

    /// <summary>Binds the target with this depth texture, or with none for 0.</summary>
    public void BindWithDepth(uint depth) => Attach(FramebufferAttachment.DepthStencilAttachment, depth);

    public void Dispose()
    {
        Free(GpuObject.Framebuffer, Area.Framebuffer);
        Free(GpuObject.Texture, Texture);
    }

    void Attach(FramebufferAttachment attachment, uint texture)
    {
        Area.Bind();
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }
}
