namespace Ruckzam.Engine.Painting;

/// <summary>Where the world is seen from, for things that turn to face the camera.</summary>
/// <param name="Sight">The direction from the camera to what is being drawn.</param>
public readonly record struct PaintView(Vector3 Right, Vector3 Up, Vector3 Sight)
{
    public static PaintView Canvas => new(Vector3.UnitX, Vector3.UnitY, Vector3.Zero);
}

/// <summary>In drawing order. Meshes hide all but the last; marks are what no particle may cover.</summary>
public enum PaintLayer { Ground, Air, Marks, Overlay }

/// <summary>Something flat in the 3D world. All of them go into one batch, layer by layer, the newest on top.</summary>
public abstract class WorldPainter : Component
{
    /// <summary>About how large a world unit shows, which decides how finely sprites in the world are rasterised.</summary>
    private protected const float CANVAS_UNITS_PER_UNIT = 64;

    static readonly LinkedList<WorldPainter>[] layers = [[], [], [], []];

    readonly LinkedListNode<WorldPainter> entry;
    ModelStage? stage;

    protected WorldPainter() => entry = new(this);

    /// <summary>Read when the component is enabled; null keeps it out of the world.</summary>
    protected abstract PaintLayer? Layer { get; }

    /// <summary>How far from its node it may draw, for leaving out what is off screen.</summary>
    protected virtual float Reach => float.PositiveInfinity;

    internal static void PaintAll(PaintLayer layer, Batch batch, SceneView scene)
    {
        ref readonly var eye = ref scene.Viewpoint;
        foreach (var painter in layers[(int)layer])
        {
            if (painter.stage != scene.Stage || !eye.Sees(painter.Node.Position, painter.Reach))
                continue;
            batch.Transform = Matrix4x4.Identity;
            painter.Paint(batch, new PaintView(eye.Right, eye.Up, (painter.Node.Position - eye.Position).Normalized));
        }
    }

    protected abstract void Paint(Batch batch, in PaintView view);

    protected override void OnEnable()
    {
        stage = Node.FindInParents<ModelStage>();
        if (Layer is { } layer)
            layers[(int)layer].AddLast(entry);
    }

    protected override void OnDisable() => entry.List?.Remove(entry);
}
