/*
 * Draws one view at a time: Begin takes the view and uploads its instances and bones, then
 * DrawBatches runs once for opaque and once for blended batches, with screen passes in between.
 * Meshes, textures and baked animations are uploaded on first use and aged by EndFrame. Programs
 * are compiled on first use for each file and variant, and kept.
 */
using System.Runtime.InteropServices;
using Ruckzam.Desktop.Graphics;
using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;
using Texture = Ruckzam.Engine.Rendering.Texture;

namespace Ruckzam.Desktop.Meshes;

/// <summary>Draws a view's batches and screen passes into whatever is bound.</summary>
sealed class MeshPass
{
    /// <summary>
    /// The names matter: in upper case they become the defines that the shader file is compiled
    /// with, so Lit | Skinned defines LIT and SKINNED.
    /// </summary>
    [Flags]
    enum Variant { None = 0, Lit = 1, Skinned = 2, Textured = 4, Outline = 8 }

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), mesh => mesh.Dispose());
    readonly GpuCache<Texture, uint> textures = new(Upload, texture => Free(GpuObject.Texture, texture));
    readonly GpuCache<BakedAnimation, BoneTable> clips = new(clips => new BoneTable().Load(clips.Table), table => table.Dispose());
    readonly Dictionary<(string File, Variant Variant), ShaderProgram> programs = [];
    /// <summary>
    /// The programs that already know the current view.
    /// </summary>
    readonly HashSet<ShaderProgram> informed = [];
    readonly BoneTable poses = new();
    readonly uint instances = Make(GpuObject.Buffer);
    SceneView view = null!;

    public void Begin(SceneView next)
    {
        view = next;
        // Uniforms outlast a view, so without this a program would go on drawing with the last
        // view's camera.
        informed.Clear();
        Fill<MeshInstance>(instances, BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(view.Instances));
        if (view.Bones.Count > 0) poses.Load(CollectionsMarshal.AsSpan(view.Bones));
    }

    /// <summary>
    /// Batches are drawn in the order of the view's list, skipping those of the other sort.
    /// </summary>
    public void DrawBatches(bool blended)
    {
        foreach (var batch in view.Batches)
            if (batch.Kind.Shader.Blending != Blending.Opaque == blended) Draw(batch, blended);
    }

    public void DrawOverScreen(in ScreenDraw draw, uint color, uint depth)
    {
        var mesh = meshes[draw.Mesh];
        var program = Use(draw.Material.Shader.File, Variant.None);
        // Inputs that the pass did not ask for are unbound, so no picture from an earlier draw
        // lingers there.
        Bind(0, draw.Inputs.HasFlag(PassInputs.Color) ? color : 0);
        Bind(2, draw.Inputs.HasFlag(PassInputs.Depth) ? depth : 0);
        program.Set("sceneDepth", 2);
        SetState(blend: false, testDepth: false);
        mesh.Bind();
        mesh.Draw();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
        clips.EndFrame();
    }

    void Draw(in MeshBatch batch, bool blended)
    {
        var kind = batch.Kind;
        var mesh = meshes[kind.Mesh];
        mesh.Bind();
        // Attributes are tied to the array buffer bound at the time, and uploading a mesh binds
        // another one.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // Locations 5 to 12, 32 floats or 128 bytes an instance. The batch's first instance goes
        // into the offset, so a batch starting at 3 reads from byte 384.
        DescribeAttributes(5, [4, 4, 4, 4, 4, 4, 4, 4], batch.First, perInstance: true);
        if (kind.Texture is not null) Bind(0, textures[kind.Texture]);
        // Baked clips have a table each, kept between frames, while all other poses share the one
        // that Begin filled.
        if (kind.Skinning != Skinning.None) (kind.Skinning == Skinning.Baked ? clips[kind.Mesh.Animation!] : poses).Use();

        var skinned = kind.Skinning == Skinning.None ? Variant.None : Variant.Skinned;
        var surface = (kind.Shader.IsLit ? Variant.Lit : 0) | (kind.Texture is null ? 0 : Variant.Textured);
        var program = Use(kind.Shader.File, skinned | surface);
        // Under the shared blending, a colour with alpha 0 is added to what is behind it, and one
        // with alpha 1 replaces it.
        program.Set("coverage", kind.Shader.Blending == Blending.Additive ? 0f : 1f);
        program.Set("wearsTextureAllOver", kind.Mesh.HasMask ? 0f : 1f);
        // With "once", the stencil lets a pixel through while it is 0 and then raises it, so
        // overlapping triangles do not darken it twice.
        SetState(blended, testDepth: true, writeDepth: kind.Shader.IsLit, cull: kind.Shader.IsLit ? TriangleFace.Back : null,
            once: kind.Shader == Engine.Rendering.Shader.Silhouette);
        if (batch.NeedsDepthPass)
        {
            // Lays down depth without colour. Where depth is written, the draw below then passes
            // only at the nearest surface, as equal depth is let through, and hides the layers
            // behind.
            Gl.ColorMask(false, false, false, false);
            mesh.Draw(batch.Count);
            Gl.ColorMask(true, true, true, true);
        }

        mesh.Draw(batch.Count);
        if (!kind.IsOutlined) return;

        // The outline is the inside of a slightly larger copy.
        Use(kind.Shader.File, skinned | Variant.Outline);
        // Culling the front faces leaves the copy's far side, which shows where it sticks out past
        // the surface.
        SetState(blend: true, testDepth: true, writeDepth: true, cull: TriangleFace.Front);
        mesh.DrawOutline(batch.Count);
    }

    ShaderProgram Use(string file, Variant variant)
    {
        if (!programs.TryGetValue((file, variant), out var program))
            programs[(file, variant)] = program = new ShaderProgram(file, variant.ToString().ToUpperInvariant().Split(", "));
        program.Use();
        // True just for the first use since Begin, so the view is sent once per program however
        // many batches share it.
        if (informed.Add(program))
        {
            program.SetView(view);
            program.Set("bones", BoneTable.UNIT);
        }

        return program;
    }

    static uint Upload(Texture texture)
    {
        // The upload leaves the texture bound, and the two calls below act on it. The pixels must
        // be Size x Size, four bytes each.
        var handle = NewTexture(texture.Size, texture.Size, MemoryMarshal.AsBytes(texture.Paint().AsSpan()));
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        // Software rendering reads one mipmap level instead of mixing two, which halves the texels
        // fetched.
        SetSampling(IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear, GLEnum.Linear, GLEnum.Repeat);
        return handle;
    }
}
