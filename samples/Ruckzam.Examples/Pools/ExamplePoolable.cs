/*
 * Moves a falling body by hand in OnUpdate, while Eject launches it and the pool's return event
 * resets it for its next use.
 */
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Examples.Pools;

/// <summary>A pooled body that falls, and bounces on the ground at height 0.</summary>
public sealed class ExamplePoolable : StandardPoolable
{
    public const float SCALE_SECONDS = 0.25f;

    private const float GRAVITY = 9.81f, RADIUS = 0.4f, BOUNCE = 0.55f;

    public Vector3 velocity { get; private set; }

    /// <param name="acceleration">Acts for one physics step.</param>
    public void Eject(Vector3 acceleration)
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, SCALE_SECONDS);
        velocity += acceleration * Time.PHYSICS_STEP;
    }

    /// <summary>
    /// Eject adds to the velocity it finds, so what is left from the last use has to be cleared
    /// here.
    /// </summary>
    protected override void OnCreate() => PoolReturnEvent += _ => (velocity, Node.LocalScale) = (Vector3.Zero, Vector3.One);

    protected override void OnUpdate()
    {
        velocity += Vector3.Down * GRAVITY * Time.Delta;
        Node.Position += velocity * Time.Delta;
        if (Node.Position.Y >= RADIUS) return;
        Node.Position = Node.Position with { Y = RADIUS };
        // Abs sends the body up even if it was already rising. BOUNCE scales all axes, so sideways
        // speed fades too: a fall at 4 leaves at 2.2.
        velocity = (velocity with { Y = MathF.Abs(velocity.Y) }) * BOUNCE;
    }
}
