/*
 * Builds a small gameplay scene for combat tests: the managers, enemy systems, sounds and pools
 * that enemies need, and a hero whose components are switched off. A test constructs it with its
 * Driver, then uses Spawn to take an enemy from a pool, set it up and start it, and Kill to finish
 * it off. Both step the game before they return, so the test can go on at once. After a Kill, the
 * next Spawn of that kind gives the same object again.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Core.Audio;
using Ruckzam.Content.Core.Pooling;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Tests.Game.Combat;

/// <summary>A running level with no schedule, whose hero stands at the origin and holds his fire.</summary>
internal sealed class Battlefield
{
    public const float HERO_DAMAGE = 50;

    private readonly Driver game;
    private readonly PoolRecipe gem =
        PoolKit.Pooled("Gem", 1, () => new Node("", new CollectibleXPController { type = XpType.Green }, new Node("Mesh")));
    /// <summary>
    /// Ordinary and execute numbers share this recipe. The label must come before the poolable,
    /// which takes it from the out variable.
    /// </summary>
    private readonly PoolRecipe number =
        PoolKit.Pooled("Number", 1, () => new Node("", new WorldLabel().As(out var label), new WorldTextPoolable { text = label }));

    public Battlefield(Driver game, params Node[] extras)
    {
        this.game = game;
        // The recipes are set by initialisers, which run before this body, so the pool list can
        // already name them.
        game.Open(() =>
        [
            new Node("Level", new GameManager { isLevelActive = true }, new DamageCalculator(),
                new XpSpawnManager { xpRecipes = [gem] },
                new DamageTextManager { numberTextRecipe = number, executeTextRecipe = number }),
            Bystanders(),
            Sounds.ForScene(AudioManager.SceneType.Gameplay),
            EnemySystems.Build(),
            new Node("Pools", new PoolingManager { poolRecipes = [Walker, Pathfinder, Bullet, gem, number] }),
            .. extras,
        ]);
        // The data manager is switched off and has no base stats, so the stats get their values
        // here. Multipliers of 1 leave damage as it is.
        var stats = CharacterDataManager.instance;
        stats.damage.SetUp(HERO_DAMAGE, 0, HERO_DAMAGE);
        foreach (var element in new[] { stats.fireDamageMultiplier, stats.curseDamageMultiplier, stats.lightningDamageMultiplier })
            element.SetUp(1, 0, 1);
        game.Step(3);
    }

    // Pools of one, so that the next enemy is the last one's next life.
    public PoolRecipe Walker { get; } = Design(Gait.Straight).Pooled(1);
    /// <summary>
    /// Has a pool of its own, so it can be requested while a Walker is still out or has only just
    /// died.
    /// </summary>
    public PoolRecipe Pathfinder { get; } = Design(Gait.Pathfinding).Pooled(1);

    public PoolRecipe Bullet { get; } = PoolKit.Pooled("Bullet", 1, () => new Node("",
        new SphereCollider { Radius = 0.2f, IsTrigger = true },
        CombatEffects.Orb(Color.White).Waiting().Node.As(out var mesh),
        new CharacterProjectileController { lifeTime = 1, mesh = mesh }).OnLayer(Layers.HERO_ATTACK));

    /// <summary>
    /// The speed of 2 is what Spawn's multiplier scales: 1.5 makes 3 units a second.
    /// </summary>
    public static EnemyDesign Design(Gait gait) =>
        RegularEnemies.RegularEnemy(SlimeModel.Plain, Color.White, speed: 2, xp: 1, gait);

    /// <summary>Returns when its spawn guard is over.</summary>
    public AIUnitController Spawn(float x, float z, float health = 100, PoolRecipe? kind = null, float speed = 0)
    {
        // While the pool's one enemy is still out, a further request gives another unit; tests
        // with several enemies rely on that.
        var enemy = (kind ?? Walker).Request<Poolable>()!;
        enemy.unitController.SetMaxHealth(health, restoreCurrentHealth: true);
        // The default of 0 keeps the enemy where it was put.
        enemy.unitController.ApplySpeedMultiplier(speed);
        enemy.InitializeAI(new Vector3(x, 0, z));
        game.Step(2);
        return enemy.unitController;
    }

    /// <summary>Returns when it is back in its pool.</summary>
    public void Kill(AIUnitController enemy)
    {
        // More than any test's health, yet a damage multiplier below 100 cannot push it to
        // infinity.
        enemy.TakeDamage(float.MaxValue / 100);
        game.Step(2);
    }

    /// <summary>What enemies look up but never need to run: created, and left switched off.</summary>
    private Node Bystanders()
    {
        var hero = new Node("Hero",
            CombatEffects.Dust.Waiting().As(out var glow).Node,
            new CharacterManager { upgradeParticle = glow, bossUpgradeParticle = glow },
            new CharacterUnitController { sizeableObjects = [], regenerationParticle = glow },
            new CharacterAnimator { meshes = [], spines = [], velocity = null! },
            new CharacterRangedAttack { projectilesByWeapon = [] },
            new CharacterInteractionController { obstacleLayer = Layers.Obstacles },
            new CharacterDataManager { baseStats = null!, weaponDatabase = null! },
            new CollectibleHolder { _speed = 0 },
            new Camera().As(out var camera), new VirtualCamera().As(out var view),
            new CameraManager { mainCam = camera, gameCam = view });
        // Must happen before the scene gets the node, since fields such as baseStats and velocity
        // hold null. The components still exist, so the static instances can be looked up.
        foreach (var component in hero.Components) component.Enabled = false;
        return hero;
    }
}
