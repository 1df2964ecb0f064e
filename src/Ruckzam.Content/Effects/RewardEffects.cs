/*
 * Mixes the effects for levelling up, healing, pickups and buffs, mostly by laying Rising shapes
 * over a ring on the ground. Rising sets neither a burst nor a rate, so each use here adds at
 * least one of them. Layers with Loops go on while their node plays; the others end by themselves.
 * Rising is already in local space, whereas Shockwave and Halo are not, so they are switched
 * wherever the whole effect has to move along with its figure.
 */
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Effects;

/// <summary>Good things in the world, placed at the feet of whoever gets them.</summary>
public static class RewardEffects
{
    /// <summary>In real time, since the game pauses for the talent cards at that moment.</summary>
    public static readonly Effect LevelUp = new Effect("LevelUp",
        Shockwave(EffectColors.Gold, 3, 0.5f),
        Shockwave(Color.White, 2, 0.45f) with { Delay = 0.12f },
        Halo(EffectColors.Gold, 3, 0.8f) with
        {
            Sprite = EffectSprites.Pillar,
            Facing = ParticleFacing.Upright,
            Fade = LifeCurve.InAndOut,
        },
        Rising(EffectSprites.Chevron, EffectColors.Gold, 0.8f, 1.2f) with { Rate = 16, Duration = 0.45f, Speed = (4, 6) },
        Rising(EffectSprites.Star, Color.White, 0.7f, 1.6f) with { Burst = 6, Rate = 16, Duration = 0.45f, Speed = (2, 6) })
        .With(layer => layer with { RealTime = true, Space = ParticleSpace.Local });

    /// <summary>
    /// The ring is put in local space to match the Rising layers, or it would stay behind when the
    /// healed figure walks on. Three plus signs appear at once and about five more follow, 12 a
    /// second for 0.4 seconds.
    /// </summary>
    public static readonly Effect Heal = new("Heal",
        Shockwave(EffectColors.Heal, 1.5f, 0.5f) with { Space = ParticleSpace.Local },
        Rising(EffectSprites.Plus, EffectColors.Heal, 0.65f, 1) with { Burst = 3, Rate = 12, Duration = 0.4f },
        Rising(EffectSprites.Star, Color.White, 0.4f, 1) with { Burst = 4 });

    /// <summary>Goes on while shown, over a circle of radius 1.</summary>
    public static readonly Effect HealArea = new("HealArea",
        Shockwave(EffectColors.Heal.WithAlpha(0.6f), 1, 0.9f) with { Loops = true, Duration = 0.6f, Space = ParticleSpace.Local },
        Rising(EffectSprites.Plus, EffectColors.Heal, 0.25f, 0.9f) with
        {
            Rate = 10,
            Loops = true,
            Offset = new(0, 0.1f, 0),
            Speed = 0.6f,
        });

    /// <summary>
    /// Puffs is borrowed for its quick outward motion, with stars in place of clouds that turn from
    /// white to the frost colour. Both layers are lifted by 0.9 because the effect is placed at the
    /// feet.
    /// </summary>
    public static readonly Effect GemPickup = new("GemPickup",
        Halo(EffectColors.Frost, 1.6f, 0.18f) with { Offset = new(0, 0.9f, 0) },
        Puffs(Color.White, 4, 0.55f, 7) with
        {
            Sprite = EffectSprites.Star,
            Offset = new(0, 0.9f, 0),
            EndColor = EffectColors.Frost,
        });

    /// <summary>Twinkles round something worth picking up.</summary>
    public static readonly Effect Sparkle = new("Sparkle",
        Rising(EffectSprites.Star, Color.White, 0.6f, 0.8f) with
        {
            Rate = 6,
            Loops = true,
            Speed = (0.3f, 1),
            EndColor = EffectColors.Gold,
        });

    /// <summary>Marks a figure while a buff lasts.</summary>
    public static Effect Buff(Color color) => new("Buff",
        Shockwave(color.WithAlpha(0.7f), 1.2f, 0.7f) with { Loops = true, Duration = 0.7f, Space = ParticleSpace.Local },
        Rising(EffectSprites.Chevron, color, 0.6f, 0.9f) with { Rate = 6, Loops = true });
}
