using nkast.Aether.Physics2D.Dynamics;

namespace Ruckzam.Engine.Physics;

/// <summary>
/// The physics library alone, on round bodies that press toward one point: the yardstick for what a crowded frame may cost.
/// </summary>
public sealed class BareCrowd
{
    const float GOLDEN_ANGLE = 2.399963f;

    readonly World world = Solver.CreateWorld();
    readonly float speed;

    public BareCrowd(int count, float radius, float speed)
    {
        this.speed = speed;
        for (var i = 0; i < count; i++)
        {
            var body = Solver.CreateBody();
            var (sin, cos) = MathF.SinCos(i * GOLDEN_ANGLE);
            body.BodyType = BodyType.Dynamic;
            body.Position = Solver.ToSolver(new Vector2(cos, sin) * radius * MathF.Sqrt(i + 1));
            Solver.AddShape(body, Footprint.Circle(Vector2.Zero, radius));
            world.Add(body);
        }
    }

    /// <summary>Aims every body at the middle. Not the library's work, so call it outside the timing, before each step.</summary>
    public void Steer()
    {
        foreach (var body in world.BodyList)
            body.LinearVelocity = Solver.ToSolver(Solver.FromSolver(body.Position).Normalized * -speed);
    }

    public void Step() => world.Step(Time.PHYSICS_STEP);
}
