using Ruckzam.Content.Effects;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Content.Core.Pooling;

public static class PoolKit
{
    public static PoolRecipe Pooled(string name, int size, Func<Node> build) =>
        new() { name = name, startingPoolSize = size, poolablePrefab = new Template(name, build) };

    /// <summary>An effect that plays when it is requested, and returns by itself.</summary>
    public static PoolRecipe Pooled(Effect effect, int size) =>
        Pooled(effect.Name, size, () => effect.Waiting().Node.Add(new ParticlePoolable()));
}
