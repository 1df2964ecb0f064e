/*
 * Requests an object after each delay in an endless routine, throws it downwards, and schedules
 * its return.
 */
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Examples.Pools;

/// <summary>Takes objects from a pool at a steady rate, and gives each back after its lifetime.</summary>
public sealed class ExamplePoolUser : Component
{
    public required PoolRecipe recipe;
    public required float requestDelay;
    public required float poolableLifetime;
    public required float ejectForce;

    protected override void OnStart() => StartRoutine(RequestRoutine());

    private IEnumerator<Wait> RequestRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(requestDelay);
            var poolable = recipe.Request<ExamplePoolable>()!;
            poolable.Node.Position = Node.Position + Vector3.Down;
            // The random part is at most half as long as the downward one, so the throw stays
            // within 30 degrees of straight down. Normalizing gives each throw the same force.
            poolable.Eject((Vector3.Down + Rng.InsideUnitSphere / 2).Normalized * ejectForce);
            // The object is disposed of when the shrinking ends, not when it starts, so it is out
            // for the lifetime plus 0.25 s.
            CallAfter(poolableLifetime, () => poolable.Node.TweenScale(0, ExamplePoolable.SCALE_SECONDS).OnComplete(poolable.Dispose));
        }
    }
}
