/*
 * Makes the projectiles that talents fire, and a fire trail to hang on a weapon's projectile.
 * Frostbolt and Bullet both go through HeroShots.Shot, which takes a model, an effect and a hit
 * radius. The trails share Wake as their base. FireTrail differs in that it returns only a child
 * node, with two waiting effects and the controller that holds them.
 */
using Ruckzam.Content.Combat.Weapons;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Shooting;
using static Ruckzam.Content.Effects.EffectLayers;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Levels.Talents.Looks;

/// <summary>The projectiles that talents fire, and the fire that they add to the weapon's.</summary>
public static class TalentShots
{
    /// <summary>
    /// The profile is drawn along the upright axis, with its long point on top, and Forward then
    /// lays it along the line of flight.
    /// </summary>
    public static readonly Model Icicle = new("Icicle", () =>
        [Lathe(4, (0, -0.6f), (0.22f, -0.2f), (0, 0.8f)).Paint(Cyan.Darker(0.1f), White).Faceted().Glow(0.6f).Forward()]);

    /// <summary>
    /// Overrides Wake's short life, so about eight flakes are alive at a time instead of three or
    /// four.
    /// </summary>
    private static readonly Effect Flurry = new("Flurry",
        Wake(EffectSprites.Snowflake, EffectColors.Frost, 0.5f, 24) with { Life = (0.25f, 0.4f) });

    private static readonly Effect SmallFire = new("SmallFire", Wake(EffectSprites.Dot, EffectColors.Burn, 0.35f, 50));

    /// <summary>
    /// Each puff starts in the color of a shot and turns to that of burning, while SmallFire has
    /// one color throughout.
    /// </summary>
    private static readonly Effect LargeFire = new("LargeFire",
        Wake(EffectSprites.Puff, EffectColors.Shot, 0.5f, 60) with { EndColor = EffectColors.Burn });

    public static readonly Template<CharacterProjectileController> Frostbolt =
        new("Frostbolt", () => HeroShots.Shot(Icicle.Build(), Flurry, radius: 0.3f));

    /// <summary>Smaller and plainer than the weapon's, since hundreds may fly at once.</summary>
    public static Node Bullet() => HeroShots.Shot(ShotModels.Bullet.Build().Scaled(0.85f), HeroShots.Tracer.Scaled(0.6f), radius: 0.25f);

    /// <summary>A child for the root of a weapon's projectile.</summary>
    public static Node FireTrail() => new("Fire trail",
        SmallFire.Waiting().As(out var small).Node,
        LargeFire.Waiting().As(out var large).Node,
        new ProjectileEffectController { smallFire = small, largeFire = large });

    /// <summary>
    /// Rate times life gives the number of live particles in a trail: SmallFire's 50 a second at
    /// 0.1 to 0.18 seconds keep 5 to 9 alive per projectile. A caller's own "with" is applied after
    /// these values and wins.
    /// </summary>
    private static ParticleRecipe Wake(Sprite sprite, Color color, float size, float rate) =>
        Puffs(color, 0, size, 1) with { Sprite = sprite, Rate = rate, Loops = true, Life = (0.1f, 0.18f), Growth = LifeCurve.Falling };
}
