/*
 * Builds a curvature renderer feature whose cavity material draws with the shader in cavity.glsl;
 * each call makes a new feature, material and shader.
 */
using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Content.Core.Rendering;

public static class RenderPipeline
{
    public static CurvatureRendererFeature Curvature() => new()
    {
        settings = new() { cavityMaterial = new Material("Cavity", new Shader("Shaders/Cavity", "cavity.glsl")) },
    };
}
