/*
 * Defines the particle effects of talents, each a named list of layers from EffectLayers or a
 * recipe of its own. Positions count from the feet, and Chest lifts a layer from there. Overload,
 * Shatter and Sprint rework effects that combat already has. Surge makes an effect for a given
 * color on request, while the others are built once and shared. TalentPools pools the hits and
 * bursts.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Painting;
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Levels.Talents.Looks;

/// <summary>What talents show at the feet of the hero or of an enemy.</summary>
public static class TalentEffects
{
    /// <summary>How far a blast, a shattering or an arc reaches around its enemy.</summary>
    public const float BURST_RADIUS = 2.5f;

    /// <summary>
    /// Keep this and the two colors above the effects: static fields are set in the order they are
    /// written, so an effect placed higher would read default values. It is one unit up, which
    /// makes Chest * 1.6f a height of 1.6.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 1, 0);
    private static readonly Color Shock = Color.Hex(0x3DFFE0);
    private static readonly Color ShieldColor = Color.Hex(0x8FD8FF);

    /// <summary>
    /// This and ShockWave differ only in color. Both are one unit across and show the right range
    /// only once they are scaled.
    /// </summary>
    public static readonly Effect Gaze = RangeWave(EffectColors.Shot);
    public static readonly Effect ShockWave = RangeWave(Shock);

    public static readonly Effect GazeHit = new("GazeHit",
        Flash(EffectColors.Shot, 1.3f, 0.25f) with { Sprite = EffectSprites.Star, Offset = Chest * 1.6f });

    public static readonly Effect ShockHit = new("ShockHit",
        Shockwave(Shock, 0.9f, 0.3f),
        Sparks(Shock, 3, 9) with { Offset = Chest });

    /// <summary>
    /// White replaces the lightning color on the flash, which leaves the sprite as drawn; the
    /// sparks keep the lightning color.
    /// </summary>
    public static readonly Effect Arc = new("Arc",
        Flash(EffectColors.Lightning, 1.4f, 0.22f) with { Sprite = SvgFiles.Load("fx-arc"), Offset = Chest, Color = Color.White },
        Sparks(EffectColors.Lightning, 3, 9) with { Offset = Chest });

    /// <summary>
    /// Follows BURST_RADIUS at a scale of 1.25, by the same rule of radius / 2 that Meteor uses for
    /// this explosion. The new name tells it apart from the effect it is made from.
    /// </summary>
    public static readonly Effect Overload = CombatEffects.Explosion.Scaled(BURST_RADIUS / 2) with { Name = "Overload" };
    /// <summary>
    /// The divisor differs from Overload's because another effect is scaled: 2.5 / 1.5 is about
    /// 1.67.
    /// </summary>
    public static readonly Effect Shatter = StatusEffects.FrostBurst.Scaled(BURST_RADIUS / 1.5f) with { Name = "Shatter" };

    /// <summary>Placed at chest height.</summary>
    public static readonly Effect Execution = new("Execution",
        Sparks(EffectColors.Gold, 6, 13, 0.2f),
        Flash(EffectColors.Gold, 2.2f, 0.18f),
        Flash(Color.White, 1.1f, 0.5f) with { Sprite = EffectSprites.Skull, Angle = (-15, 15), Shape = EmitShape.Disc(0), Speed = 3 });

    /// <summary>
    /// Two bubbles a second that live 1.5 seconds make about three at a time, so one is bright
    /// while others fade in or out, and the shield never blinks. Prewarming shows it in full at
    /// once, and local space keeps it around the hero on the move.
    /// </summary>
    public static readonly Effect Shield = new("Shield", new ParticleRecipe
    {
        Sprite = SvgFiles.Load("fx-bubble"), Rate = 2, Loops = true, Prewarmed = true, Life = 1.5f, Size = 3.7f, Color = ShieldColor,
        Offset = Chest * 1.3f, Space = ParticleSpace.Local, Growth = new(0.96f, 1, 1.02f), Fade = new(0, 0.7f, 0), Glow = 0.2f,
    });

    /// <summary>
    /// The shards start on a sphere of radius 1.4 around a height of 1.5, roughly where the bubble
    /// was.
    /// </summary>
    public static readonly Effect ShieldBreak = new("ShieldBreak",
        Shockwave(ShieldColor, 2.6f, 0.35f),
        Debris(EffectSprites.Shard, ShieldColor, 16, 0.6f, 10) with { Shape = EmitShape.Sphere(1.4f), Offset = Chest * 1.5f },
        Flash(Color.White, 3, 0.12f) with { Offset = Chest });

    public static readonly Effect Blessing = new("Blessing",
        Rising(EffectSprites.Star, EffectColors.Gold, 0.55f, 1.1f) with { Rate = 6, Loops = true });

    /// <summary>The talent lifts it to the hero's head.</summary>
    public static readonly Effect BrokenHeart = new("BrokenHeart",
        Rising(SvgFiles.Load("fx-broken-heart"), Color.White, 1.4f, 0.3f) with
        {
            Rate = 1.6f,
            Loops = true,
            Life = 0.9f,
            Offset = Chest * 1.9f,
            Speed = 1.2f,
            Angle = (-15, 15),
        });

    /// <summary>
    /// Changes only the color of the dust trail, so any other change to that trail shows up here
    /// too.
    /// </summary>
    public static readonly Effect Sprint = CombatEffects.DustTrail.With(layer => layer with { Color = EffectColors.Frost.Lighter(0.5f) });

    /// <summary>A bonus has just been gained.</summary>
    public static Effect Surge(Color color) => new("Surge",
        Shockwave(color, 1.6f, 0.4f) with { Space = ParticleSpace.Local },
        Rising(EffectSprites.Chevron, color, 0.75f, 1) with { Burst = 3, Rate = 10, Duration = 0.6f });

    /// <summary>One unit across; the talent scales it to the range.</summary>
    private static Effect RangeWave(Color color) => new("RangeWave",
        Shockwave(color.WithAlpha(0.8f), 0.5f, 0.45f) with { Space = ParticleSpace.Local, Offset = new(0, 0.005f, 0) });
}
