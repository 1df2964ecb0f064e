/*
 * Turns tuning numbers into behaviours. Each method captures its arguments and returns an action,
 * which runs later on the root of an enemy being built and adds components, nodes and effects to
 * it. Some actions read what the root must already hold: a CapsuleCollider, an AIUnitController
 * with its mesh, or a muzzle bone. Nodes that a component refers to are created before it and
 * passed through out variables, so the order of arguments matters.
 */
using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Combat.Specials.Models;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Specials;
using Ruckzam.Game.Core;
using static Ruckzam.Content.Combat.Attacks.HazardTemplates;

namespace Ruckzam.Content.Combat.Specials;

/// <summary>The behaviours of regular enemies, each with its marks and effects, to be added to an enemy's root.</summary>
public static class Tricks
{
    /// <summary>
    /// The lifetime lets a bullet fly 1.6 times the range: range 8 at speed 6.5 gives about 1.97
    /// seconds, or 12.8 units.
    /// </summary>
    public static Action<Node> RangedAttack(float range, float cooldown, float bulletSpeed) => root => root.Add(new AIRangedAttack
    {
        attackSphereRadius = range, coolDownDuration = cooldown, bulletSpeed = bulletSpeed, damageableMask = Layers.Hero,

        // The attack doubles its size.
        projectilePrefab = Shot(radius: 0.17f, lifeTime: 1.6f * range / bulletSpeed), projectilePos = root.GetNamed("muzzle"),
    });

    public static Action<Node> Charge(float range, float cooldown, float distance) => root =>
    {
        // Together 1.6 seconds, which is when the gallop in RammerModel's charge clip begins to
        // fade.
        const float WIND_UP = 0.9f, DASH = 0.7f;
        var radius = root.Get<CapsuleCollider>().Radius;
        // Speed follows from the distance: 10 in 0.7 seconds is about 14.3. The ray reaches 0.3
        // past the body, and the ground mark gets the same radius, distance and wind-up as the
        // dash.
        root.Add(new Node("Ray").At(0, 0.5f, 0).As(out var ray), new RegularChargeAttack
        {
            desiredDistance = range, coolDown = cooldown, boostedSpeed = distance / DASH, performingDuration = DASH,
            timeBeforeChargingStart = WIND_UP, rayDistance = radius + 0.3f, blockerLayers = Layers.Obstacles, rayTr = ray,
            indicatorPrefab = new("Charge mark", () => Marks.Sweep(radius, distance, WIND_UP)), indicatorSpawnPos = root,
            attackAnim = "charge",
        });
    };

    public static Action<Node> AcidPuddle(float radius, float lifetime) => root => root.Add(new AcidAttack
    {
        mudPrefab = Puddle(HazardModels.AcidPuddle, EffectColors.Acid, radius, lifetime, AcidAttack.PUDDLE_HEIGHT),
        acidExplosionEffect = new("Acid splash", AttackEffects.Splash(EffectColors.Acid).Playing),
    });

    /// <summary>
    /// Stopping 0.6 inside the radius, at 2.2 for a blast of 2.8, keeps the target within reach.
    /// The mark is timed to all the flashes together.
    /// </summary>
    public static Action<Node> Bomb(float radius, int flashes) => root => root.Add(
        AttackEffects.Fuse.Playing().Inactive().As(out var flash),
        Marks.Disc(radius, flashes * BomberAttack.FLASH_SECONDS).Inactive().As(out var mark),
        new BomberAttack
        {
            explosionRadius = radius, stoppingDistance = radius - 0.6f, flashCount = flashes, enemyMask = Layers.Units,
            indicator = flash, blastMark = mark, effectPrefab = Passing(() => Explosion(radius)),
        });

    public static Action<Node> Division(Template<MinionController> minion, int count) => root => root.Add(new DivisionAttack
    {
        minionPrefab = minion, spawnCount = count, spawnRadius = 2.2f,
        effectPrefab = new("Split", () => AttackEffects.Splash(Palette.Teal).Playing().Add(new IndicatorEffectLifeTimeHandler())),
    });

    /// <summary>
    /// A splinter is spawned by a splitter, not by a schedule, so its health is set here.
    /// </summary>
    public static Action<Node> Minion(float health) => root =>
        root.Add(new MinionController()).Get<AIUnitController>().maxHealth = health;

    public static Action<Node> Shield(float cooldown, float duration) => root =>
    {
        // Hung on the mesh, not the root, so that the shield goes with the figure. It starts on
        // his back at z = -0.6, where its face toward -z looks outward; the other two nodes are
        // places for it to move to.
        root.Get<AIUnitController>().mesh.Add(
            BulwarkModel.Shield.Build().At(0, 1.1f, -0.6f).As(out var shield),
            new Node("Over the head").At(0, 2.1f, 0).Turned(75, 0, 0).As(out var head),
            new Node("In the hands").At(0, 1, 0.85f).As(out var hands));
        root.Add(new ShieldedAIBehaviour
        {
            coolDown = cooldown, performingDuration = duration, shield = shield, headPos = head, HandPos = hands,
        });
    };

    /// <summary>
    /// One range sets both the healing area and the size of its effect, which is unscaled at range
    /// 4.
    /// </summary>
    public static Action<Node> Healing(float range, float cooldown) => root => root.Add(
        new Node("Heal area",
            AttackEffects.Mending.Scaled(range / 4).Playing().Inactive().Ref(out ParticleEmitter mending),
            new AIHealAreaController { range = range, healParticle = mending }),
        new EnemyHealerController { mainHealingProgressDuration = 2.2f, healGapDuration = 0.7f, coolDown = cooldown });
}
