using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Content.Effects;

/// <summary>Particle recipes that play together, the last on top.</summary>
public sealed record Effect(string Name, params IReadOnlyList<ParticleRecipe> Layers)
{
    public float Scale { get; init; } = 1;

    /// <summary>A node that plays whenever it becomes active.</summary>
    public Node Playing() => Build(playOnEnable: true);

    /// <summary>An emitter that waits to be played; add its node to the tree.</summary>
    public ParticleEmitter Waiting() => Build(playOnEnable: false).Get<ParticleEmitter>();

    /// <summary>A new pool recipe whose objects play when requested, then go back. Keep it: it is the pool's key.</summary>
    public PoolRecipe Pooled(int startingSize) => new()
    {
        name = Name,
        startingPoolSize = startingSize,
        poolablePrefab = new Template(Name, () => new Node(Name, new ParticlePoolable(), Build(playOnEnable: false))),
    };

    public Effect Scaled(float factor) => this with { Scale = Scale * factor };

    /// <summary>The effect with a change to every layer.</summary>
    public Effect With(Func<ParticleRecipe, ParticleRecipe> change) => this with { Layers = [.. Layers.Select(change)] };

    Node Build(bool playOnEnable)
    {
        var rect = Layers[0].Space == ParticleSpace.Canvas ? new UiRect { IgnoresLayout = true } : null;
        return new Node(Name, rect) { LocalScale = new(Scale) }
            .Add(Layers.Select(layer => new ParticleEmitter(layer) { PlayOnEnable = playOnEnable }));
    }
}
