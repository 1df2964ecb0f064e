/*
 * Turns the engine's draw list into a finished picture. Painted batches are prepared first, then
 * the views are drawn into buffers of their own, and finally the world's picture is smoothed onto
 * the destination with the overlays on top. A stage's picture stays in its buffers, where the
 * paint pass fetches it through PictureOf. Ending the frame lets the caches count it and free what
 * has gone unused.
 */
using Ruckzam.Desktop.Meshes;
using Ruckzam.Desktop.Painting;
using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Graphics;

/// <summary>Draws the frame that the engine left in its draw list.</summary>
sealed class FrameRenderer
{
    readonly MeshPass meshes = new();
    readonly PaintPass paint;
    readonly GpuCache<SceneView, SceneBuffers> buffers = new(_ => new SceneBuffers(), buffers => buffers.Dispose());
    readonly ShaderProgram smoothEdges = new("smooth-edges.glsl");
    readonly uint noVertices = Make(GpuObject.VertexArray);

    public FrameRenderer() => paint = new PaintPass(PictureOf);

    /// <param name="supersampling">Scenes are drawn so many times as wide and high as they are shown.</param>
    public void Draw(Destination destination, int supersampling)
    {
        paint.Begin(destination.Width / DrawList.World.CanvasSize.X);
        foreach (var view in DrawList.Views)
        {
            // Scales from canvas units to pixels: on a world canvas of 1920 x 1080 shown at 960 x
            // 540, a view of 480 x 270 gets 240 x 135, before supersampling.
            var size = view.CanvasSize * destination.Size / DrawList.World.CanvasSize;
            DrawScene(view, size * (view.Stage is null ? supersampling : Math.Max(supersampling, 1.5f)));
        }

        // This also binds the destination, which both draws below rely on.
        destination.Clear(Color.Hex(0x0B0C1A));
        if (DrawList.World.IsDrawn) ShowSmoothed(buffers[DrawList.World].Current);
        paint.DrawOverlays();

        meshes.EndFrame();
        buffers.EndFrame();
    }

    /// <summary>The texture that holds a stage's picture: premultiplied, with v = 0 at the bottom.</summary>
    uint PictureOf(ModelStage stage) => stage.View.IsDrawn ? buffers[stage.View].Current?.Texture ?? 0 : 0;

    void DrawScene(SceneView view, Vector2 size)
    {
        var scene = buffers[view];
        // At least one pixel each way, as a tiny view could round to 0.
        scene.Resize(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        scene.Current.BindWithDepth(scene.Depth);
        scene.Current.Area.Clear(Color.Clear);
        meshes.Begin(view);
        meshes.DrawBatches(blended: false);
        RunScreenPasses(view, scene, PassEvent.BeforeTransparents);
        // Swapping in a screen pass leaves a picture bound without depth, so it is attached again
        // before anything tests against it.
        scene.Current.BindWithDepth(scene.Depth);
        meshes.DrawBatches(blended: true);
        paint.DrawInScene(view);
        RunScreenPasses(view, scene, PassEvent.AfterTransparents);
    }

    void RunScreenPasses(SceneView view, SceneBuffers scene, PassEvent passEvent)
    {
        // Swap hands over the picture so far as input and binds the other as target, so a pass
        // never reads the picture it writes.
        foreach (var draw in view.ScreenDraws)
            if (draw.Event == passEvent) meshes.DrawOverScreen(draw, scene.Swap(), scene.Depth);
        // The depth texture must not stay bound for reading once it is attached for drawing again.
        Bind(2, 0);
    }

    void ShowSmoothed(RenderTarget picture)
    {
        smoothEdges.Use();
        smoothEdges.Set("texel", Vector2.One / picture.Area.Size);
        Bind(0, picture.Texture);
        SetState(blend: false, testDepth: false);
        // The core profile refuses to draw without a vertex array, even when no attributes are
        // read.
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
