/*
 * Builds a meteor that falls and leaves a burning crater. The template holds the rock, the crater
 * effect and the controller that is given both. The rock's exhaust plays from the start, while the
 * crater and the explosion beneath it wait to be played. The constants feed both the looks and the
 * controller, so what is seen keeps to the radius and rhythm of the damage.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Painting;
using Ruckzam.Game.Combat.Hazards;
using static Ruckzam.Content.Effects.EffectLayers;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Levels.Talents.Looks;

public static class Meteor
{
    /// <summary>
    /// A burn of 3 seconds holds six ticks of 0.5.
    /// </summary>
    public const float BURN_SECONDS = 3, TICK_SECONDS = 0.5f;
    private const float FALL_SECONDS = 0.5f, RADIUS = 2.6f;

    /// <summary>Flies along +y.</summary>
    public static readonly Model Rock = new("Meteor", () =>
    [
        Ball(1.15f, 6).Faceted().Paint(Rust, Leather.Darker()),
        Lathe(7, (0, -5), (0.45f, -2.6f), (0.85f, -0.9f), (0.6f, -0.4f)).Paint(Amber, Yellow).Glow().Outline(0),
    ]);

    /// <summary>
    /// The scorch mark gets 3.25 seconds, just what the controller's lifetime of 3.75 leaves after
    /// a fall of 0.5. Its extra 0.25 is written out, so it must follow by hand if TICK_SECONDS
    /// changes. The shockwave restarts once per tick, and each layer's size follows RADIUS.
    /// </summary>
    private static readonly Effect Crater = new("Crater",
    [
        Halo(Leather.Darker(0.5f).WithAlpha(0.6f), RADIUS * 2.2f, BURN_SECONDS + 0.25f) with
        {
            Sprite = SvgFiles.Load("fx-scorch"), Angle = AnyAngle, Facing = ParticleFacing.Ground, Space = ParticleSpace.Local,
            Fade = LifeCurve.Steady, Glow = 0,
        },
        Shockwave(EffectColors.Burn.WithAlpha(0.7f), RADIUS, 0.7f) with
        {
            Loops = true, Duration = TICK_SECONDS, Space = ParticleSpace.Local,
        },
        Rising(EffectSprites.Flame, EffectColors.Burn, 1.2f, RADIUS * 0.85f) with { Rate = 26, Loops = true, Offset = new(0, 0.3f, 0) },
        Rising(EffectSprites.Flame, EffectColors.Shot, 0.7f, RADIUS * 0.7f) with { Rate = 14, Loops = true, Offset = new(0, 0.3f, 0) },
    ]);

    /// <summary>
    /// The lifetime is 0.5 + 3 + 0.25 = 3.75 seconds: half a tick lets the late last tick happen
    /// without making room for another.
    /// </summary>
    public static readonly Template<FlamingMeteorAreaController> Template = new("Meteor", () => new Node("",
        Rock.Build().Add(CombatEffects.Exhaust(EffectColors.Burn).Scaled(2.5f).Playing().At(0, -1.5f, 0)).As(out var ball),
        Crater.Waiting().As(out var impact).Node.Add(CombatEffects.Explosion.Scaled(RADIUS / 2).Waiting().Node),
        new FlamingMeteorAreaController
        {
            flamingBallMesh = ball,
            meteorExplosionEffect = impact,
            // The last tick is due a few frames after its time.
            lifetime = FALL_SECONDS + BURN_SECONDS + TICK_SECONDS / 2,
            damageDuration = TICK_SECONDS,
            radius = RADIUS,
        }));
}
