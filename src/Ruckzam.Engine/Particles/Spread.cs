namespace Ruckzam.Engine.Particles;

/// <summary>A value that each particle draws for itself. Written as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    // Effects have their own stream, so that changing one never changes how a seeded game plays.
    static readonly Random random = new(1);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal static float Between(float min, float max) => min + (max - min) * random.NextSingle();

    internal static T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    internal float Draw() => Between(Min, Max);
}
