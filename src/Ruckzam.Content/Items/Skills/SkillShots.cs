using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Skills.Equipment;
using Ruckzam.Game.Levels.Skills.Weapons;

namespace Ruckzam.Content.Items.Skills;

public static class SkillShots
{
    private const float GRENADE_RADIUS = 3;

    public static readonly Template<LaserController> Laser = new("Laser", () => Piercing("Laser", width: 1,
        new LaserController { lifeTime = 0.6f, speed = 30 },
        new Node("Model", SkillModels.Laser.Build(), Streaks.Trail(EffectColors.Acid, 1, seconds: 0.25f)).At(0, -0.8f, 0)));

    public static readonly Template<KnifeController> Knife = new("Knife", () => Piercing("Knife", width: 1.6f,
        new KnifeController { lifeTime = 1.3f, speed = 14 },
        new Node("Model", SkillModels.Knife.Build().Scaled(1.4f), SkillEffects.KnifeWake.Playing().At(0, -0.3f, -1)).At(0, -1.1f, 0)));

    private static readonly Template<ParticleEmitter> frostBlast = new("Frost blast", () =>
        StatusEffects.FrostBurst.Scaled(GRENADE_RADIUS / 1.5f).Waiting().As(out var blast).Node
            .With(node => blast.StoppedEvent += node.Destroy));

    public static readonly Template<GranadeController> Grenade = new("Grenade", () => new Node("Grenade",
        new GranadeController { radius = GRENADE_RADIUS, explodeParticle = frostBlast },
        SkillModels.Grenade.Build().Scaled(1.4f).At(0, 0.6f, 0), Streaks.Trail(EffectColors.Frost, 0.5f, seconds: 0.25f)));

    public static readonly Template<IceWaveController> IceWave = new("Ice wave", () => new Node("Ice wave",
        new IceWaveController { lifeTime = 1.1f, speed = 6 },
        new BoxCollider { IsTrigger = true, Size = new(4.2f, 3, 1.2f), Center = new(0, 1.5f, 0) },
        SkillModels.IceWave.Build(), SkillEffects.IceWake.Playing().At(0, 0.2f, -1.2f)).OnLayer(Layers.HERO_ATTACK));

    // These fly at the height of the hero's head, however he has grown, so their triggers reach down to the ground.
    private static Node Piercing(string name, float width, SkillProjectile flight, Node model) => new Node(name,
        flight, new BoxCollider { IsTrigger = true, Size = new(width, 10, 1), Center = new(0, -4, 0) }, model)
        .OnLayer(Layers.HERO_ATTACK);
}
