namespace Ruckzam.Engine.Rendering;

/// <summary>
/// A viewpoint that the <see cref="CameraRig"/> takes while it has the highest priority; of equals, the one enabled last.
/// </summary>
public sealed class VirtualCamera : Component
{
    static readonly List<VirtualCamera> active = [];

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 51;

    /// <summary>When set, the node is kept at this one's position plus <see cref="FollowOffset"/>, in world axes.</summary>
    public Node? Follow { get; set; }
    public Vector3 FollowOffset { get; set; }

    /// <summary>When set, the node is turned toward this one's position plus <see cref="LookAtOffset"/>.</summary>
    public Node? LookAt { get; set; }
    public Vector3 LookAtOffset { get; set; }

    internal static VirtualCamera? Highest
    {
        get
        {
            VirtualCamera? highest = null;
            foreach (var camera in active)
                if (highest is null || camera.Priority >= highest.Priority)
                    highest = camera;
            return highest;
        }
    }

    internal void Track()
    {
        if (Follow is { IsDestroyed: false })
            Node.Position = Follow.Position + FollowOffset;
        if (LookAt is { IsDestroyed: false })
            Node.LookAt(LookAt.Position + LookAtOffset);
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
