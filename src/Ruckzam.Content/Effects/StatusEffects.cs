/*
 * Builds the looping effects for burning, frost, curses and acid, and the single bursts for ice
 * and lightning. The loops are made wholly of Rising layers, which are in local space and so move
 * with the figure that wears them. How many particles a loop keeps alive is about its rate times
 * its average life, and that cost is paid again for each afflicted figure, so weigh both before
 * raising either.
 */
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Effects;

/// <summary>What shows on an afflicted figure, placed at its feet. The loops are sparse: a whole crowd may wear them.</summary>
public static class StatusEffects
{
    /// <summary>
    /// Fire with its outer flames in the burn colour, renamed so that its nodes and pool carry the
    /// status's name.
    /// </summary>
    public static readonly Effect Burn = Fire(EffectColors.Burn) with { Name = "Burn" };

    /// <summary>
    /// The glow keeps about two soft blobs alive, 3 a second for 0.65 seconds on average. The
    /// negative speeds turn Rising upside down: flakes start at a height of 2 and sink. The fastest
    /// covers at most 1.4 × 0.8 = 1.12 units, so flakes vanish before they reach the ground.
    /// </summary>
    public static readonly Effect Frost = new("Frost",
        Rising(EffectSprites.Glow, EffectColors.Frost.WithAlpha(0.55f), 2, 0.3f) with
        {
            Rate = 3,
            Loops = true,
            Speed = 0.3f,
            Glow = 0.3f,
        },
        Rising(EffectSprites.Snowflake, Color.White, 0.75f, 0.8f) with
        {
            Rate = 6,
            Loops = true,
            Prewarmed = true,
            Offset = new(0, 2, 0),
            Speed = (-1.4f, -0.6f),
            Spin = (-90, 90),
            EndColor = EffectColors.Frost,
        });

    /// <summary>Ice that forms or breaks, reaching 1.5 units.</summary>
    public static readonly Effect FrostBurst = new("FrostBurst",
        Shockwave(EffectColors.Frost, 1.5f, 0.3f),
        Puffs(Color.Hex(0xDDF8FF), 5, 0.9f, 6) with { Offset = new(0, 0.5f, 0) },
        Debris(EffectSprites.Shard, EffectColors.Frost, 9, 0.42f, 9) with { Offset = new(0, 0.7f, 0) });

    /// <summary>
    /// A rate of 1.2 and a life of 0.9 keep about one skull at a time above the head. Its Size
    /// replaces the range that Rising works out from the 0.8 passed in, so that is the value to
    /// change.
    /// </summary>
    public static readonly Effect Curse = new("Curse",
        Rising(EffectSprites.Flame, EffectColors.Curse, 0.55f, 0.7f) with
        {
            Rate = 8,
            Loops = true,
            EndColor = Color.Hex(0x4B2494),
        },
        Rising(EffectSprites.Skull, Color.Hex(0xD6ADFF), 0.8f, 0.2f) with
        {
            Rate = 1.2f,
            Loops = true,
            Life = 0.9f,
            Size = 0.75f,
            Offset = new(0, 1.9f, 0),
            Speed = 0.9f,
            Angle = (-15, 15),
        });

    /// <summary>One strike from the sky.</summary>
    public static readonly Effect Lightning = new("Lightning",
        Shockwave(EffectColors.Lightning, 1.3f, 0.25f),
        Halo(EffectColors.Lightning, 3.4f, 0.25f) with { Offset = new(0, 1, 0) },
        new ParticleRecipe
        {
            Sprite = EffectSprites.Bolt, Burst = 1, Life = 0.26f, Size = (1.7f, 2.1f), Facing = ParticleFacing.Upright,
            Fade = new(1, 1, 0.4f, 1, 0.8f, 0), Growth = new(1.2f, 1, 1, 0.6f),
        },
        Sparks(EffectColors.Lightning, 7, 13) with { Offset = new(0, 0.6f, 0) },
        Flash(Color.White, 1.5f) with { Offset = new(0, 0.7f, 0) });

    /// <summary>Bubbles over a pool of radius 1.</summary>
    public static readonly Effect Acid = new("Acid",
        Rising(EffectSprites.Blob, EffectColors.Acid, 0.45f, 1) with
        {
            Rate = 10,
            Loops = true,
            Offset = new(0, 0.2f, 0),
            Speed = (0.5f, 1.5f),
        });

    /// <summary>
    /// Small yellow flames play over larger ones in the given colour, which makes a hot core. On
    /// average about five outer and three inner flames are alive at once.
    /// </summary>
    public static Effect Fire(Color color) => new("Fire",
        Rising(EffectSprites.Flame, color, 1.15f, 0.55f) with { Rate = 11, Loops = true, Life = (0.4f, 0.55f), Angle = (-12, 12) },
        Rising(EffectSprites.Flame, EffectColors.Shot, 0.65f, 0.4f) with { Rate = 8, Loops = true, Life = (0.3f, 0.45f) });
}
