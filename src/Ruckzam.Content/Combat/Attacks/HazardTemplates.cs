using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses.Attacks;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Rendering;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Content.Combat.Attacks;

/// <summary>Shots, lobbed balls, puddles and blasts.</summary>
public static class HazardTemplates
{
    /// <summary>The height at which a landed ball's trigger begins: higher it would miss, lower it would hurt on its way.</summary>
    const float BALL_CLEARANCE = 0.8f;

    /// <summary>A ball comes in at a slant, so its trigger is this much smaller than its mark.</summary>
    const float BALL_SLANT = 0.3f;

    /// <param name="lift">How far above its node it flies.</param>
    public static Template<AIProjectileController> Shot(float radius, float lifeTime, float lift = 0) => new("Enemy shot", () =>
    {
        var glow = CombatEffects.Orb(EffectColors.Danger).Scaled(radius * 2.2f).Playing();
        var mesh = new Node("Mesh", HazardModels.Shot.Build().Scaled(radius), glow).At(0, lift, 0);
        var burst = CombatEffects.Hit(EffectColors.Danger).Scaled(radius * 3).Waiting();
        return new Node("Enemy shot", mesh, burst.Node.At(0, lift, 0),
            new AIProjectileController
            {
                lifeTime = lifeTime, destroyDelay = 0.3f, groundHeight = 0.15f - lift, destroyEffect = burst, mesh = mesh,
            },
            new SphereCollider { IsTrigger = true, Radius = radius, Center = new(0, lift, 0) },
            new SoundCue(SoundTag.Enemy_Shot)).OnLayer(Layers.ENEMY_ATTACK);
    });

    /// <param name="aimHeight">The height of the spot that its attack throws it at.</param>
    /// <param name="turnsOver">It comes down nose first and is gone in the blast.</param>
    public static Template<CannonBallController> Ball(Model model, float blastRadius, float seconds, float aimHeight, bool turnsOver)
    {
        var landing = aimHeight + CannonBallController.LANDING_HEIGHT;

        // The ground stays marked while the ball bounces.
        var blast = new Template("Blast", () =>
            new Node("Landing", Explosion(blastRadius).At(0, -landing, 0), Marks.Disc(blastRadius, seconds: 0).Lasting(0.15f)));

        // It doubles in size before it lands.
        var radius = (blastRadius - BALL_SLANT) / 2;
        var center = Vector3.Up * ((BALL_CLEARANCE - landing) / 2 + radius) * (turnsOver ? -1 : 1);
        return new(model.Name, () => new Node(model.Name,
            model.Build().Add(new KavroMaterialOverrider().As(out var overrider)).As(out var mesh),
            CombatEffects.Exhaust(EffectColors.Danger).Scaled(0.6f).Playing().At(0, -0.4f, 0).Ref(out ParticleEmitter exhaust),
            new CannonBallController
            {
                jumpPower = 10, jumpDuration = seconds, fadeDuration = 0.15f, cancelRotation = !turnsOver, ballParticle = exhaust,
                materialOverrider = overrider, cannonballExplosionEffect = blast, rocketMesh = turnsOver ? mesh : null,
            },
            new SphereCollider { IsTrigger = true, Radius = radius, Center = center },
            new SoundCue(SoundTag.CannonBall_Boss_Attack)).OnLayer(Layers.ENEMY_ATTACK));
    }

    /// <param name="height">How far above the ground its attack puts it.</param>
    public static Template<AcidicMudController> Puddle(Model model, Color bubbles, float radius, float lifetime, float height = 0) =>
        new(model.Name, () => new Node(model.Name,
            new AcidicMudController
            {
                lifetime = lifetime, damageOverTimeRate = 0.5f, radius = radius, attackableLayers = Layers.Units,
                regularAIDamagePer = 0.1f, BossElitAIDamagePer = 0.005f,
            },
            new SphereCollider { IsTrigger = true, Radius = radius },
            Marks.Disc(radius, seconds: 0).Lasting(lifetime),
            model.Build().At(0, -height, 0).Scaled(radius, 1, radius),
            StatusEffects.Acid.With(layer => layer with { Color = bubbles, Rate = 5 }).Playing()).OnLayer(Layers.ENEMY_ATTACK));

    public static Node Explosion(float radius) =>
        CombatEffects.EnemyExplosion.Scaled(radius / 2).Playing().Add(new SoundCue(SoundTag.Explosion));

    /// <summary>An effect that goes when it has played out, or has been stopped and has faded.</summary>
    public static Template<ParticleEmitter> Passing(Func<Node> effect) => new("Effect", () => effect().Add(new SpentEffectRemover()));
}
