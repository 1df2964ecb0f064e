/*
 * Builds the library's world, bodies and fixtures for Solid, and converts vectors between the two
 * vector types. A round footprint becomes a circle and any other a rectangle.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Ruckzam.Engine.Physics;

/// <summary>The physics library, set up for crowds seen from above: no gravity, spin, friction or sleep.</summary>
internal static class Solver
{
    const float THINNEST = 0.01f;

    public static World CreateWorld()
    {
        // A static setting, so it holds for every world in the process, not just the one created
        // here.
        Settings.ContinuousPhysics = false;
        return new World(SolverVector.Zero);
    }

    public static SolverBody CreateBody() => new() { FixedRotation = true, SleepingAllowed = false };

    public static Fixture AddShape(SolverBody body, in Footprint footprint)
    {
        // A flat shape such as half (1, 0) becomes (1, 0.01), since a polygon needs some area.
        var half = Vector2.Max(footprint.Half, new Vector2(THINNEST));
        var fixture = body.CreateFixture(footprint.IsRound
            ? new CircleShape(MathF.Max(footprint.Radius, THINNEST), density: 1)
            : new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y), density: 1));
        fixture.Friction = 0;
        return fixture;
    }

    public static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);
}
