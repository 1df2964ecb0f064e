namespace Ruckzam.Engine.Rendering;

/// <summary>
/// Beside a <see cref="Camera"/>: moves it to the virtual camera of the highest priority, blending when that changes.
/// </summary>
[ExecutionOrder(-1000)] // Before whatever is placed by the camera.
public sealed class CameraRig : Component
{
    Camera camera = null!;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    float blended;

    public float BlendSeconds { get; init; } = 1;

    /// <summary>Blends go on while game time is paused.</summary>
    public bool UsesRealTime { get; init; } = true;

    public VirtualCamera? Live { get; private set; }

    protected override void OnCreate() => camera = Node.Get<Camera>();

    protected internal override void OnPresent()
    {
        if (VirtualCamera.Highest is not { } highest)
            return;
        if (highest != Live)
        {
            blended = Live is null ? BlendSeconds : 0;
            from = (Node.Position, Node.Rotation, camera.FieldOfView);
            Live = highest;
        }
        highest.Track();
        blended += UsesRealTime ? Time.RealDelta : Time.Delta;
        var t = blended < BlendSeconds ? blended / BlendSeconds : 1;
        t = t * t * (3 - 2 * t);
        Node.Position = Vector3.Lerp(from.Position, highest.Node.Position, t);
        Node.Rotation = Quaternion.Slerp(from.Rotation, highest.Node.Rotation, t);
        camera.FieldOfView = float.Lerp(from.FieldOfView, highest.FieldOfView, t);
    }
}
