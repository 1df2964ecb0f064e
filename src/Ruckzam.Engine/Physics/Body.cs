namespace Ruckzam.Engine.Physics;

/// <summary>
/// Moves its node by a velocity, in physics steps, and shows it smoothly between them. With a solid collider on the node it
/// pushes and is blocked. Nothing falls or spins: height and rotation are scripted. Moving the node puts the body there at once.
/// </summary>
public sealed class Body : Component
{
    static readonly Roster<Body> roster = new(static body => ref body.slot);

    Vector3 previous;
    Vector3 current;
    Vector3 force;

    /// <summary>The local position last written to the node; any other means that somebody has moved it.</summary>
    Vector3? written;
    int slot;

    /// <summary>A kinematic body moves only with its node, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Velocity = Vector3.Zero;
            written = null;
        }
    }

    public float Mass { get; init; } = 1;

    /// <summary>In units per second.</summary>
    public Vector3 Velocity { get; set; }

    internal Solid? Solid;

    internal static ReadOnlySpan<Body> All => roster.Members;

    bool WasMoved => Node.LocalPosition != written;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 push) => force += push;

    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    protected override void OnEnable()
    {
        written = null;
        roster.Add(this);
    }

    protected override void OnDisable() => roster.Remove(this);

    internal void BeginStep(float seconds)
    {
        if (WasMoved)
        {
            current = Node.Position;
            Solid?.CatchUp();
        }

        previous = current;
        if (!IsKinematic)
        {
            Velocity += force * (seconds / Mass);
            Solid?.Velocity = Velocity.XZ;
        }

        force = Vector3.Zero;
    }

    internal void EndStep(float seconds)
    {
        if (IsKinematic)
            return;

        if (Solid is null)
        {
            current += Velocity * seconds;
        }
        else
        {
            current += Footprint.Lift(Solid.TakeMove(), Velocity.Y * seconds);
            Velocity = Footprint.Lift(Solid.Velocity, Velocity.Y);
        }

        Write(current);
    }

    internal void Interpolate(float share)
    {
        if (!WasMoved)
            Write(Vector3.Lerp(previous, current, share));
    }

    void Write(Vector3 position)
    {
        Node.Position = position;
        written = Node.LocalPosition;
    }
}
