namespace Ruckzam.Engine.Navigation;

/// <summary>
/// Walks to a destination over the <see cref="NavGrid"/>, facing the way it goes. It drives the <see cref="Body"/> on its node,
/// so agents jostle like any crowd; while the agent is off the body is kinematic and the node is free to be moved.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>An agent that is farther than this from walkable ground has not merely been pushed against a wall.</summary>
    const float LEEWAY = 1.5f;

    Body body = null!;
    Vector3? destination;

    /// <summary>In units per second.</summary>
    public required float Speed { get; set; }

    /// <summary>In units per second squared.</summary>
    public float Acceleration { get; init; } = 20;

    /// <summary>In degrees per second.</summary>
    public float TurnSpeed { get; init; } = 540;
    public float StoppingDistance { get; init; }

    /// <summary>Holds the agent still without forgetting its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where it stands, until it is given one.</summary>
    public Vector3 Destination
    {
        get => destination ?? Node.Position;
        set => destination = value;
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>Puts the agent on the walkable ground nearest to a position, at rest.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = NavGrid.TrySample(position, float.MaxValue, out var walkable) ? walkable : position;
        Velocity = Vector3.Zero;
        destination = null;
    }

    protected override void OnCreate() => body = Node.Get<Body>();

    protected override void OnEnable() => body.IsKinematic = false;

    protected override void OnDisable()
    {
        body.IsKinematic = true;
        Velocity = Vector3.Zero;
    }

    protected internal override void OnPhysicsStep()
    {
        RejoinGround();
        Velocity = IsStopped ? Vector3.Zero : Vector3.MoveTowards(Velocity, WantedVelocity(), Acceleration * Time.Delta);
        body.Velocity = Velocity;
    }

    protected internal override void OnUpdate()
    {
        if (Velocity.LengthSquared() > 0.01f)
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.Facing(Velocity), TurnSpeed * Time.Delta);
    }

    void RejoinGround()
    {
        var position = Node.Position;
        if (!NavGrid.TrySample(position, float.MaxValue, out var walkable))
            return;

        var rejoined = Vector2.Distance(position.XZ, walkable.XZ) > LEEWAY ? walkable : position with { Y = walkable.Y };
        if (Vector3.DistanceSquared(rejoined, position) > 1e-6f)
            Node.Position = rejoined;
    }

    Vector3 WantedVelocity()
    {
        var from = Node.Position.XZ;
        var to = Destination.XZ;
        var remaining = Vector2.Distance(from, to) - StoppingDistance;
        if (remaining <= 0)
            return Vector3.Zero;

        var brakingSpeed = MathF.Sqrt(Acceleration * remaining);
        return (NavGrid.Waypoint(from, to) - from).Normalized.OnGround * MathF.Min(Speed, brakingSpeed);
    }
}
