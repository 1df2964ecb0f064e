/*
 * Loads each drawing into a shared sprite that recipes and streaks refer to, through Soft for the
 * glow, pillar and beam and through Load for the rest. Being static fields, they are loaded
 * together when the class is initialised, so an exception from one load would make the whole class
 * unusable.
 */
using Ruckzam.Content.Painting;

namespace Ruckzam.Content.Effects;

/// <summary>What particles and lines are made of. All but the bolt, the flash and the chain are white, to be tinted.</summary>
public static class EffectSprites
{
    public static readonly Sprite Glow = SvgFiles.Soft("fx-glow");
    public static readonly Sprite Pillar = SvgFiles.Soft("fx-pillar");
    public static readonly Sprite Beam = SvgFiles.Soft("fx-beam");
    public static readonly Sprite Rays = SvgFiles.Load("fx-rays");
    public static readonly Sprite Ring = SvgFiles.Load("fx-ring");
    public static readonly Sprite Dot = SvgFiles.Load("fx-dot");
    public static readonly Sprite Blob = SvgFiles.Load("fx-blob");
    public static readonly Sprite Spark = SvgFiles.Load("fx-spark");
    public static readonly Sprite Star = SvgFiles.Load("fx-star");
    /// <summary>
    /// The sprite of the Flash layer in EffectLayers; it has nothing to do with a recipe's Burst,
    /// which is a count.
    /// </summary>
    public static readonly Sprite Burst = SvgFiles.Load("fx-burst");
    public static readonly Sprite Puff = SvgFiles.Load("fx-puff");
    public static readonly Sprite Flame = SvgFiles.Load("fx-flame");
    /// <summary>
    /// Used by the muzzle flash, which sets no colour because the drawing brings its own.
    /// </summary>
    public static readonly Sprite Flash = SvgFiles.Load("fx-flash");
    public static readonly Sprite Shard = SvgFiles.Load("fx-shard");
    public static readonly Sprite Snowflake = SvgFiles.Load("fx-snowflake");
    public static readonly Sprite Plus = SvgFiles.Load("fx-plus");
    public static readonly Sprite Chevron = SvgFiles.Load("fx-chevron");
    public static readonly Sprite Skull = SvgFiles.Load("fx-skull");
    public static readonly Sprite Bolt = SvgFiles.Load("fx-bolt");
    /// <summary>
    /// White, so that the confetti can colour it from a palette.
    /// </summary>
    public static readonly Sprite Paper = SvgFiles.Load("fx-paper");
    public static readonly Sprite Chain = SvgFiles.Load("fx-chain");
}
