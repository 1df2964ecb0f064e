/*
 * Checks hazards by the health they take from units. A Battlefield spawns the units, each hazard
 * is built by hand from nodes and set going, and once enough game time has passed the lost health
 * is compared with what the hazard's own figures should give. The units are placed by the hazard's
 * reach, so moving one changes what a test proves.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core;

namespace Ruckzam.Tests.Game.Combat;

public class HazardTests
{
    [Theory]
    [InlineData(3.2f, 5)]
    [InlineData(0.3f, 0)]
    public void A_meteor_burns_from_its_landing_until_its_time_is_up(float lifetime, int ticks) => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        AIUnitController inside = field.Spawn(0, 9), outside = field.Spawn(3, 9);
        var meteor = new FlamingMeteorAreaController
        {
            flamingBallMesh = new Node("Ball"), meteorExplosionEffect = CombatEffects.Explosion.Waiting(),
            lifetime = lifetime, damageDuration = 0.5f, radius = 2,
        };
        new Node("Meteor", meteor, meteor.flamingBallMesh, meteor.meteorExplosionEffect.Node).At(0, 20, 0).Spawn();
        meteor.Initialize(inside.Node.Position, damage: 1);
        game.WaitUntil(() => meteor.IsDestroyed, seconds: 7);
        // At 1 damage a tick, five ticks leave the inner unit 95 of its 100, while a lifetime of
        // 0.3 s ends before a first half-second tick. The outer unit stands 3 away, past the
        // radius of 2.
        Assert.Equal((100 - ticks, 100), (inside.currentHealth, outside.currentHealth));
    });

    [Fact]
    public void A_grenade_hurts_and_freezes_and_a_saw_cuts_once_a_pass() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        AIUnitController bombed = field.Spawn(0, 9, health: 1000), sawn = field.Spawn(3, 0, health: 1000);
        var burst = new Template<ParticleEmitter>("Burst", () =>
            StatusEffects.FrostBurst.Playing().Add(new IndicatorEffectLifeTimeHandler()));
        new Node("Grenade", new GranadeController { radius = 3, explodeParticle = burst }.As(out var grenade)).Spawn();
        // The blade sits 3 from the hub, so its circle runs through the unit at (3, 0).
        new Node("Saw", new DeathSawController { damagePercentage = new(20), rotationSpeed = 8, bladeSpeed = 1 },
            new Body { IsKinematic = true },
            new Node("Blade", new SphereCollider { Radius = 0.6f, IsTrigger = true }).OnLayer(Layers.HERO_ATTACK).At(0, 0, 3)).Spawn();
        grenade.GoToSpot(bombed.Node.Position);
        game.Wait(2);
        Assert.True(FrostStatusHandler.IsTargetFrozen(bombed));
        Assert.Equal(0.6f * Battlefield.HERO_DAMAGE, 1000 - bombed.currentHealth, 0.01f);
        // Two passes at 20 percent of the hero's damage; a cut on each frame of contact would take
        // more.
        Assert.Equal(2 * 0.2f * Battlefield.HERO_DAMAGE, 1000 - sawn.currentHealth, 0.01f);
    });
}
