using Ruckzam.Content.Effects;

namespace Ruckzam.Content.Levels.Arenas;

/// <summary>One kind of thing on the wind.</summary>
/// <param name="Count">How many are about at once, of which a third is in view.</param>
/// <param name="Wind">Units a second, to the right and upward.</param>
public sealed record Drift(Sprite Sprite, int Count, float Size, Vector2 Wind, params IReadOnlyList<Color> Colors)
{
    const float LIFE = 3;
    const float CANVAS_UNITS = 60;

    public float Glow { get; init; }

    /// <summary>Turns over as it goes, like a leaf.</summary>
    public bool Flutters { get; init; }

    /// <summary>The middle of the band of air that it keeps to.</summary>
    public float Height { get; init; } = 5;

    public ParticleRecipe InWorld() => Recipe(new(50, Height, 72), Count, scale: 1) with { Offset = new(0, Height, 6) };

    public ParticleRecipe OverPicture()
    {
        var scale = MathF.Min(CANVAS_UNITS, 260 / Size);
        var room = new Vector2(860, 660) - (Vector2.Abs(Wind) * LIFE / 2 + new Vector2(Size / 2)) * scale;
        return Recipe(new(room, 0), Count / 4f, scale) with
        {
            Space = ParticleSpace.Canvas,
            Life = LIFE * 0.6f,
            Offset = new(-Wind * scale * LIFE * 0.25f, 0),
        };
    }

    ParticleRecipe Recipe(Vector3 room, float count, float scale) => new()
    {
        Sprite = Sprite, Palette = Colors, Glow = Glow, Size = (Size * scale * 0.6f, Size * scale),
        Loops = true, Prewarmed = true, Life = LIFE, Rate = count / LIFE, Fade = LifeCurve.InAndOut,
        Shape = EmitShape.Box(room, new Vector3(Wind, 0).Normalized), Speed = (Wind.Length() * scale / 2, Wind.Length() * scale),
        Angle = Flutters ? EffectLayers.AnyAngle : default, Spin = Flutters ? (-120, 120) : default(Spread),
        Tumble = Flutters ? 1 : 0,
    };
}
