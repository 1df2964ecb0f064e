using Silk.NET.OpenGL;

namespace Ruckzam.Desktop.Graphics;

/// <summary>The kinds of object that live on the card until they are freed.</summary>
public enum GpuObject { Buffer, Texture, VertexArray, Framebuffer, Program }

/// <summary>The window's OpenGL context, and the state that passes share. All blended colour is premultiplied.</summary>
static unsafe class Gpu
{
    static readonly int[] held = new int[Enum.GetValues<GpuObject>().Length];

    public static GL Gl { get; private set; } = null!;

    /// <summary>The processor is standing in for a graphics card, so every pixel counts.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Connect(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }
            .Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        Display.Graphics = new GraphicsDevice(
            renderer, "OpenGL", Gl.GetStringS(StringName.Vendor), Gl.GetStringS(StringName.Version), ShaderLevel: 33);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        Gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>How many objects of each kind are on the card now.</summary>
    public static IReadOnlyDictionary<GpuObject, int> Held =>
        Enum.GetValues<GpuObject>().ToDictionary(kind => kind, kind => held[(int)kind]);

    /// <summary>Every object is made here and freed through <see cref="Free"/>, so that none is lost count of.</summary>
    public static uint Make(GpuObject kind)
    {
        held[(int)kind]++;
        return kind switch
        {
            GpuObject.Buffer => Gl.GenBuffer(),
            GpuObject.Texture => Gl.GenTexture(),
            GpuObject.VertexArray => Gl.GenVertexArray(),
            GpuObject.Framebuffer => Gl.GenFramebuffer(),
            _ => Gl.CreateProgram(),
        };
    }

    public static void Free(GpuObject kind, uint name)
    {
        held[(int)kind]--;
        switch (kind)
        {
            case GpuObject.Buffer: Gl.DeleteBuffer(name); break;
            case GpuObject.Texture: Gl.DeleteTexture(name); break;
            case GpuObject.VertexArray: Gl.DeleteVertexArray(name); break;
            case GpuObject.Framebuffer: Gl.DeleteFramebuffer(name); break;
            default: Gl.DeleteProgram(name); break;
        }
    }

    public static void SetState(bool blend, bool testDepth, bool writeDepth = false, TriangleFace? cull = null, bool once = false)
    {
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.DepthTest, testDepth);
        Switch(EnableCap.StencilTest, once);
        Switch(EnableCap.CullFace, cull is not null);
        Gl.DepthMask(writeDepth);
        if (cull is { } face) Gl.CullFace(face);
    }

    public static void Bind(int unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(target, texture);
    }

    /// <summary>Binds a buffer and replaces what it holds.</summary>
    public static void Fill<T>(uint buffer, BufferTargetARB target, ReadOnlySpan<T> data,
        BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, data, usage);
    }

    /// <summary>Lays float attributes of these sizes, one after the other, over the bound array buffer.</summary>
    public static void DescribeAttributes(uint firstLocation, ReadOnlySpan<int> sizes, int firstElement = 0, bool perInstance = false)
    {
        var stride = 0;
        foreach (var size in sizes) stride += size * sizeof(float);
        var (location, offset) = (firstLocation, (nint)firstElement * stride);
        foreach (var size in sizes)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            Gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
    }

    /// <summary>A bound, smoothly filtered RGBA texture, clamped at its edges; without pixels its content is undefined.</summary>
    public static uint NewTexture(int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        var texture = Make(GpuObject.Texture);
        Bind(0, texture);
        fixed (byte* first = pixels)
            Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetSampling(GLEnum shrinking, GLEnum enlarging, GLEnum wrap)
    {
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    static void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }
}
