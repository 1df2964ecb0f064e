/*
 * Paints the batches that the engine gathers from sprites, text and particles. Begin has to run
 * first in a frame: it builds the batches and uploads the atlas patches. DrawInScene then paints a
 * view's batch among its meshes, and DrawOverlays the two that lie over the finished picture. All
 * three batches go through the same buffers, refilled for each.
 */
using Ruckzam.Desktop.Graphics;
using Ruckzam.Engine.Painting.Atlases;
using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Painting;

/// <summary>Draws sprites, text and particles into whatever is bound.</summary>
/// <param name="pictureOf">The texture that a stage was drawn into, or 0.</param>
sealed class PaintPass(Func<ModelStage, uint> pictureOf)
{
    /// <summary>
    /// Takes x from 0..WIDTH and y from 0..HEIGHT to -1..1, with z flattened to 0. Vectors multiply
    /// from the left here, so scaling comes first.
    /// </summary>
    static readonly Matrix4x4 CanvasToClip =
        Matrix4x4.CreateScale(2 / Canvas.WIDTH, 2 / Canvas.HEIGHT, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly AtlasTextures pages = new();
    readonly Dictionary<PaintShader, ShaderProgram> programs = [];
    readonly uint layout = Make(GpuObject.VertexArray), vertices = Make(GpuObject.Buffer), indices = Make(GpuObject.Buffer);

    /// <summary>Paints the frame's batches and brings the textures they need to the card.</summary>
    public void Begin(float pixelsPerCanvasUnit)
    {
        // A renewed atlas makes the old pages worthless, so their textures go before new patches
        // arrive.
        if (Atlas.Renew(pixelsPerCanvasUnit))
            pages.Clear();
        PaintList.Build();
        // Follows the build and precedes the drawing, since a run whose page has no texture would
        // throw.
        pages.Upload(Atlas.PaintReserved());
    }

    /// <summary>
    /// Depth is tested but not written, so meshes can hide the paint while the paint hides nothing.
    /// </summary>
    public void DrawInScene(SceneView view) => Draw(view.Painted, view.Viewpoint.ViewProjection, testDepth: true);

    public void DrawOverlays()
    {
        Draw(PaintList.Overlay, DrawList.World.Viewpoint.ViewProjection, testDepth: false);
        Draw(PaintList.Interface, CanvasToClip, testDepth: false);
    }

    unsafe void Draw(Batch batch, Matrix4x4 toClip, bool testDepth)
    {
        if (batch.Runs.IsEmpty)
            return;
        Gl.BindVertexArray(layout);
        Fill(vertices, BufferTargetARB.ArrayBuffer, batch.Vertices);
        Fill(indices, BufferTargetARB.ElementArrayBuffer, batch.Indices);
        // 13 floats or 52 bytes a vertex: locations 0 to 3.
        DescribeAttributes(0, [3, 2, 4, 4]);
        SetState(blend: true, testDepth);
        foreach (var run in batch.Runs)
        {
            var program = Use(run.Shader);
            // Set for each run, as scenes and overlays share programs but not matrices.
            program.Set("viewProjection", toClip);
            if (TryBind(run.Texture))
                Gl.DrawElements(PrimitiveType.Triangles, (uint)run.IndexCount, DrawElementsType.UnsignedInt,
                    (void*)(run.FirstIndex * sizeof(int)));
        }
    }

    /// <summary>
    /// False means skip the run: it wants a texture, but there is none, such as a stage that was
    /// not drawn. A run without a texture is still painted.
    /// </summary>
    bool TryBind(object? texture)
    {
        uint handle = texture switch { AtlasPage page => pages[page], ModelStage stage => pictureOf(stage), _ => 0 };
        Bind(0, handle);
        return handle != 0 || texture is null;
    }

    ShaderProgram Use(PaintShader shader)
    {
        bool isNew = !programs.TryGetValue(shader, out var program);
        program ??= programs[shader] = new ShaderProgram("paint.glsl", shader.ToString().ToUpperInvariant());
        program.Use();
        // Never changes, so once per program is enough. The page's size in ems, divided by twice
        // the field's reach, tells how much the field changes across a whole page.
        if (isNew)
            program.Set("fieldPerUv", Atlas.PAGE_SIZE / DistanceField.TEXELS_PER_EM / (2 * DistanceField.REACH));
        return program;
    }
}
