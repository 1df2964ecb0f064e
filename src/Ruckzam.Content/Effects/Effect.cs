namespace Ruckzam.Content.Effects;

/// <summary>Particle recipes that play together, the last on top.</summary>
public sealed record Effect(string Name, params IReadOnlyList<ParticleRecipe> Layers)
{
    public float Scale { get; init; } = 1;

    /// <summary>A node that plays whenever it becomes active.</summary>
    public Node Playing() => Build(playOnEnable: true);

    /// <summary>An emitter that waits to be played; add its node to the tree.</summary>
    public ParticleEmitter Waiting() => Build(playOnEnable: false).Get<ParticleEmitter>();

    public Effect Scaled(float factor) => this with { Scale = Scale * factor };

    /// <summary>The effect with a change to every layer.</summary>
    public Effect With(Func<ParticleRecipe, ParticleRecipe> change) => this with { Layers = [.. Layers.Select(change)] };

    Node Build(bool playOnEnable) =>
        new(Name, Layers.Select(layer => new ParticleEmitter(layer) { PlayOnEnable = playOnEnable })) { LocalScale = new(Scale) };
}
