/*
 * Draws the shared triangle with the configured material; the queue is read once at construction,
 * the material at each draw.
 */
namespace Ruckzam.Game.Core.Rendering;

public sealed class CurvaturePass(CurvatureEffectConfiguration config) : RenderPass(config.queue)
{
    public override void Execute(SceneView view) =>
        Draw(view, "Cavity Effect", CurvatureRendererFeature.fullScreenTriangle, config.cavityMaterial);
}
