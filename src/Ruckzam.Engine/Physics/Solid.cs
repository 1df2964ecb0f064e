using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Ruckzam.Engine.Physics;

/// <summary>A solid collider's stand-in within the library: pushed about if it carries a dynamic body, else firm.</summary>
internal sealed class Solid(Collider collider)
{
    const float TOLERANCE = 1e-4f;

    static readonly World world = CreateWorld();

    readonly SolverBody standIn = Solver.CreateBody();
    Fixture? fixture;
    Footprint shown;
    int layer = -1;
    bool isPresent;

    /// <summary>A body rests on one solid: the first on its own node.</summary>
    bool CarriesBody => collider.Body?.Solid == this;
    Body? Owner => collider.Body;

    public Vector2 Velocity
    {
        get => Solver.FromSolver(standIn.LinearVelocity);
        set => standIn.LinearVelocity = Solver.ToSolver(value);
    }

    public static void StepAll(float seconds) => world.Step(seconds);

    /// <summary>How far the last step has moved it.</summary>
    public Vector2 TakeMove()
    {
        var before = shown.Center;
        shown = shown with { Center = Solver.FromSolver(standIn.Position) };
        return shown.Center - before;
    }

    public void CatchUp() => collider.CatchUp();

    public void Follow()
    {
        var footprint = collider.Volume.Footprint;
        if (fixture is null || MathF.Abs(footprint.Radius - shown.Radius) > TOLERANCE || Differ(footprint.Half, shown.Half))
            Reshape(footprint);
        if (!isPresent || Differ(footprint.Center, shown.Center) || Differ(footprint.Axis, shown.Axis))
            Place(footprint);
        if (layer != collider.FiledLayer)
            Filter();
        if (!isPresent)
            Appear();

        var type = CarriesBody && !Owner!.IsKinematic ? BodyType.Dynamic : BodyType.Static;
        if (standIn.BodyType != type)
        {
            standIn.BodyType = type;
            Weigh();
        }
    }

    public void Withdraw()
    {
        if (CarriesBody)
            Owner!.Solid = null;
        if (isPresent)
            standIn.Enabled = false;
        isPresent = false;
    }

    /// <summary>
    /// Leaves the library for good. The library's step keeps the bodies it last solved in a scratch list, so the
    /// stand-in may outlive its removal there; untagging it keeps it from holding on to the collider and its scene.
    /// </summary>
    public void Release()
    {
        standIn.World?.Remove(standIn);
        if (fixture is not null)
            fixture.Tag = null;
    }

    static World CreateWorld()
    {
        var created = Solver.CreateWorld();
        created.ContactManager.ContactFilter = static (a, b) => ((Solid)a.Tag).Owner != ((Solid)b.Tag).Owner;
        return created;
    }

    static bool Differ(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > TOLERANCE * TOLERANCE;

    void Appear()
    {
        isPresent = true;
        if (Owner is { } body && body.Node == collider.Node)
            body.Solid ??= this;
        if (standIn.World is null)
            world.Add(standIn);
        standIn.Enabled = true;
    }

    void Reshape(in Footprint footprint)
    {
        if (fixture is not null)
            standIn.Remove(fixture);
        fixture = Solver.AddShape(standIn, footprint);
        fixture.Tag = this;
        shown = shown with { Half = footprint.Half, Radius = footprint.Radius };
        Filter();
        Weigh();
    }

    void Place(in Footprint footprint)
    {
        shown = shown with { Center = footprint.Center, Axis = footprint.Axis };
        var position = Solver.ToSolver(footprint.Center);
        var angle = MathF.Atan2(footprint.Axis.Y, footprint.Axis.X);
        if (standIn.World is null)
        {
            standIn.Position = position;
            standIn.Rotation = angle;
        }
        else
        {
            standIn.SetTransformIgnoreContacts(ref position, angle);
        }
    }

    void Filter()
    {
        layer = collider.FiledLayer;
        fixture!.CollisionCategories = (Category)(1 << layer);
        fixture.CollidesWith = (Category)LayerMatrix.MetBy(layer).Bits;
    }

    void Weigh()
    {
        if (standIn.BodyType == BodyType.Dynamic)
            standIn.Mass = Owner!.Mass;
    }
}
