/*
 * Assembles the hero's projectiles as pooled nodes. Shot builds the body they share, and the
 * bullet and rocket recipes add what is their own. Both recipes must stay above ByWeapon, which
 * reads them while static fields are set up in textual order; it gives the first four weapons the
 * bullet and the fifth the rocket.
 */
using Ruckzam.Content.Core.Pooling;
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Content.Combat.Weapons;

/// <summary>The hero's projectiles.</summary>
public static class HeroShots
{
    /// <summary>
    /// Local space keeps the halo on the moving bullet; in world space its particles would be left
    /// behind.
    /// </summary>
    public static readonly Effect Tracer = new("Tracer", EffectLayers.Halo(EffectColors.Shot, 1.3f, 0.3f) with
    {
        Burst = 1,
        Rate = 6,
        Loops = true,
        Space = ParticleSpace.Local,
    });

    public static readonly PoolRecipe Bullet = PoolKit.Pooled("Bullet", 48, () =>
        Shot(ShotModels.Bullet.Build().Scaled(1.3f), Tracer, radius: 0.25f, Streaks.Trail(EffectColors.Shot, 0.4f, seconds: 0.09f))
            .Add(TalentShots.FireTrail()));

    public static readonly PoolRecipe Rocket = PoolKit.Pooled("Rocket", 8, () =>
        Shot(ShotModels.Rocket.Build().Scaled(1.3f), CombatEffects.Exhaust(EffectColors.Burn), radius: 0.55f).Add(
            CombatEffects.Explosion.Scaled(0.8f).Waiting().As(out var explosion).Node.At(0, -1, 0),
            TalentShots.FireTrail(),
            new CharacterRpgProjectileController { explosionEffect = explosion }));

    /// <summary>In the order of <see cref="WeaponName"/>.</summary>
    public static readonly IReadOnlyList<PoolRecipe> ByWeapon = [Bullet, Bullet, Bullet, Bullet, Rocket];

    /// <summary>
    /// The glow serves as the controller's mesh, while the model starts inactive and is handed to
    /// ProjectileLook. The rocket passes no trail, so trail is null there.
    /// </summary>
    public static Node Shot(Node model, Effect glow, float radius, Trail? trail = null) => new Node("Shot",
        new SphereCollider { Radius = radius, IsTrigger = true },
        glow.Waiting().Node.As(out var mesh),
        new CharacterProjectileController { lifeTime = 0.75f, mesh = mesh },
        new Node("Model", model, trail).Inactive().As(out var shown),
        CombatEffects.BulletHit.Waiting().As(out var hit).Node,
        new ProjectileLook { model = shown, hitEffect = hit }).OnLayer(Layers.HERO_ATTACK);
}
