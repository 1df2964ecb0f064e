using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Core;
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Levels.Talents.Looks;

/// <summary>The projectiles that talents fire, and the fire that they add to the weapon's.</summary>
public static class TalentShots
{
    private static readonly Effect Splinter = new("Splinter", Head(EffectColors.Shot, 0.34f), Head(Color.White, 0.2f));

    private static readonly Effect Icicle = new("Icicle",
        Wake(EffectSprites.Snowflake, EffectColors.Frost, 0.5f, 24) with { Life = (0.25f, 0.4f) },
        Head(Color.Hex(0x1FA8F0), 0.6f),
        Head(Color.Hex(0xDDF8FF), 0.4f));

    private static readonly Effect SmallFire = new("SmallFire", Wake(EffectSprites.Dot, EffectColors.Burn, 0.3f, 50));

    private static readonly Effect LargeFire = new("LargeFire",
        Wake(EffectSprites.Puff, EffectColors.Shot, 0.5f, 60) with { EndColor = EffectColors.Burn });

    public static readonly Template<CharacterProjectileController> Frostbolt = new("Frostbolt", () => Projectile(Icicle, lifeTime: 0.9f));

    public static Node Bullet() => Projectile(Splinter, lifeTime: 0.5f);

    /// <summary>A child for the root of a weapon's projectile.</summary>
    public static Node FireTrail() => new("Fire trail",
        SmallFire.Waiting().As(out var small).Node,
        LargeFire.Waiting().As(out var large).Node,
        new ProjectileEffectController { smallFire = small, largeFire = large });

    private static Node Projectile(Effect look, float lifeTime) => new Node(look.Name,
        new SphereCollider { Radius = 0.3f, IsTrigger = true },
        look.Waiting().Node.As(out var mesh),
        new CharacterProjectileController { lifeTime = lifeTime, mesh = mesh }).OnLayer(Layers.HERO_ATTACK);

    /// <summary>One particle that rides along and points the way.</summary>
    private static ParticleRecipe Head(Color color, float size) => new()
    {
        Sprite = EffectSprites.Spark, Burst = 1, Life = 2, Size = size, Color = color, Space = ParticleSpace.Local,
        Shape = EmitShape.Cone(Vector3.Forward, 0), Speed = 0.01f, Facing = ParticleFacing.Motion, Fade = LifeCurve.Steady,
    };

    private static ParticleRecipe Wake(Sprite sprite, Color color, float size, float rate) =>
        Puffs(color, 0, size, 1) with { Sprite = sprite, Rate = rate, Loops = true, Life = (0.1f, 0.18f), Growth = LifeCurve.Falling };
}
