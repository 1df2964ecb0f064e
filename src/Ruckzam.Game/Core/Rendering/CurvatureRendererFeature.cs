/*
 * Builds one CurvaturePass in Create, which must run before AddRenderPasses queues that same pass
 * for a view.
 */
namespace Ruckzam.Game.Core.Rendering;

/// <summary>Shades every camera's picture from its depth, with one triangle that covers the screen.</summary>
public sealed class CurvatureRendererFeature : RenderFeature
{
    /// <summary>
    /// Corners reach 3 so that the triangle covers the whole square from -1 to 1. There u is (x +
    /// 1) / 2 and v is (1 - y) / 2, so y = 3 gives v = -1.
    /// </summary>
    internal static readonly Mesh fullScreenTriangle =
        new("Full-screen triangle", [Corner(-1, -1, 0, 1), Corner(-1, 3, 0, -1), Corner(3, -1, 2, 1)], [0, 1, 2]);

    public required CurvatureEffectConfiguration settings;

    CurvaturePass curvaturePass = null!;

    public override void Create() => curvaturePass = new CurvaturePass(settings);

    public override void AddRenderPasses(SceneView view)
    {
        curvaturePass.Inputs = PassInputs.Depth | PassInputs.Color;
        view.Enqueue(curvaturePass);
    }

    static Vertex Corner(float x, float y, float u, float v) => new() { Position = new Vector3(x, y, 0), Uv = new Vector2(u, v) };
}
