namespace Ruckzam.Engine.Rendering;

public enum PassEvent { BeforeTransparents, AfterTransparents }

/// <summary>What a pass's shader reads of the picture so far.</summary>
[Flags]
public enum PassInputs { None = 0, Color = 1, Depth = 2 }

/// <summary>One draw that replaces the picture; the mesh's positions are in clip space.</summary>
public readonly record struct ScreenDraw(string Name, Mesh Mesh, Material Material, PassEvent Event, PassInputs Inputs);

/// <summary>A step over the whole picture of a camera.</summary>
public abstract class RenderPass(PassEvent passEvent)
{
    public PassEvent Event => passEvent;
    public PassInputs Inputs { get; set; }

    public abstract void Execute(SceneView view);

    protected void Draw(SceneView view, string name, Mesh mesh, Material material) =>
        view.ScreenDraws.Add(new ScreenDraw(name, mesh, material, Event, Inputs));
}
