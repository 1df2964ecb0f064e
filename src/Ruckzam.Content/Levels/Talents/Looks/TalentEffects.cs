using Ruckzam.Content.Effects;
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Levels.Talents.Looks;

/// <summary>What talents show at the feet of the hero or of an enemy.</summary>
public static class TalentEffects
{
    private static readonly Vector3 Chest = new(0, 1, 0);

    /// <summary>One unit across; the talent scales it to the range.</summary>
    public static readonly Effect Gaze = new Effect("Gaze",
        Shockwave(EffectColors.Shot.WithAlpha(0.4f), 0.5f, 0.45f))
        .With(layer => layer with { Space = ParticleSpace.Local, Offset = new(0, 0.005f, 0) });

    public static readonly Effect GazeHit = new("GazeHit",
        Flash(EffectColors.Shot, 1.3f, 0.25f) with { Sprite = EffectSprites.Star, Offset = Chest * 1.6f });

    /// <summary>A bonus has just been gained.</summary>
    public static Effect Surge(Color color) => new("Surge",
        Shockwave(color, 1.6f, 0.4f) with { Space = ParticleSpace.Local },
        Rising(EffectSprites.Chevron, color, 0.75f, 1) with { Burst = 3, Rate = 10, Duration = 0.6f });
}
