namespace Ruckzam.Engine.Rendering;

/// <summary>Looks along its node's forward. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> active = [];

    /// <summary>The camera that fills the window: the one enabled last, not counting those of model stages.</summary>
    public static Camera? Main => active.Count > 0 ? active[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 51;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 300;

    /// <summary>The screen point of a place; z is its distance along the view, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 place)
    {
        var viewport = WorldToViewport(place);
        return new Vector3(viewport.X * Display.Size.X, viewport.Y * Display.Size.Y, viewport.Z);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with x and y from 0 to 1 across the screen.</summary>
    public Vector3 WorldToViewport(Vector3 place)
    {
        var local = Vector3.Transform(place - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var extent = Slopes(ScreenAspect) * (local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / extent.X / 2, 0.5f + local.Y / extent.Y / 2, local.Z);
    }

    /// <summary>The place seen at a screen point, z units along the view.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X / Display.Size.X, point.Y / Display.Size.Y) * 2 - Vector2.One) * Slopes(ScreenAspect);
        return Node.Position + Vector3.Transform(new Vector3(across, 1) * point.Z, Node.Rotation);
    }

    internal static float ScreenAspect => Display.Size.X / Display.Size.Y;

    /// <summary>Half the view's width and height, one unit ahead.</summary>
    internal Vector2 Slopes(float aspect) => new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    protected override void OnEnable()
    {
        if (Node.FindInParents<ModelStage>() is null)
            active.Add(this);
    }

    protected override void OnDisable() => active.Remove(this);
}
