namespace Ruckzam.Engine.Rendering;

/// <summary>Adds passes of its own to every camera's frame, once given to <see cref="DrawList.AddFeature"/>.</summary>
public abstract class RenderFeature
{
    public abstract void Create();

    public abstract void AddRenderPasses(SceneView view);
}
