/*
 * Assembles the level's hero: rules, colliders, effects and displays on one root node, with every
 * hero's figure below it. Build first arms each figure through Armed, then hides them all and
 * hands the same nodes to the components that animate, flash and resize them. Effects and labels
 * are caught with out variables as their nodes are made, so each must be made ahead of the
 * component that refers to it. Outlines exist only in the editor and the ghost trail only in debug
 * builds.
 */
using Ruckzam.Content.Combat.Weapons;
using Ruckzam.Content.Effects;
using Ruckzam.Content.Items;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Talents;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>The hero of a level. He holds every hero's figure and every weapon; the hand-off decides which are shown.</summary>
public static class HeroTemplate
{
    /// <summary>
    /// The controller uses this radius as it is; the "Touch" trigger adds 0.08 and so reaches 0.58,
    /// a little beyond the solid body.
    /// </summary>
    private const float RADIUS = 0.5f;
    private const float HEIGHT = 2.4f;

    /// <summary>
    /// One instance goes to each hero that is built, so a value written to it while playing would
    /// still be there for the next one.
    /// </summary>
    public static readonly CharacterStatsSO Stats = new()
    {
        name = "Hero", attackRange = 8.5f, movementSpeed = 6, maxHealth = 4, sightRange = 12, pickUpRange = 5,
        ammoConsumeChance = 100, characterSize = 1, bulletSpeed = 28, bulletSize = 1,
    };

    public static Node Build()
    {
        // Spread into an array so that Armed runs once per figure. A lazy sequence, walked again
        // for the spines, would build and arm a second set of heroes.
        HeroFigure[] figures = [.. HeroFigure.All().Select(Armed)];
        // Keeps the order of the figures, which is that of CharacterType. CharacterAnimator gets
        // these roots and the spines as two lists in step, so neither may be sorted or filtered
        // alone.
        var models = Array.ConvertAll(figures, figure => figure.Root.Inactive());
        var body = new Node("Figures", models);
        // Half the height, 1.2, so that both capsules stand on the ground and span 0 to 2.4.
        var center = new Vector3(0, HEIGHT / 2, 0);

        // The stats come first: the other components read them when they start.
        return new Node("Hero",
            new CharacterDataManager { baseStats = Stats, weaponDatabase = Armoury.Database },
            new CharacterTalentManager(),
            RewardEffects.LevelUp.Waiting().As(out var levelUp).Node,
            RewardEffects.LevelUp.Scaled(1.6f).Waiting().As(out var bossLevelUp).Node,
            RewardEffects.Heal.Waiting().As(out var heal).Node,
            new CharacterManager { upgradeParticle = levelUp, bossUpgradeParticle = bossLevelUp },
            new CharacterUnitController { sizeableObjects = [body], regenerationParticle = heal },
            new CharacterAnimator
            {
                meshes = models, spines = [.. figures.Select(figure => figure.Spine)], velocity = new() { smoothing = 14 },
            },
            new AgentMover { inertiaCoeff = 16, useJoystick = true, needsFullBodyRotating = false },
            new CharacterMovement { maxAngleDiff = 50 },
            new CharacterRangedAttack { projectilesByWeapon = HeroShots.ByWeapon },
            new CharacterInteractionController { obstacleLayer = Layers.Obstacles },
            new DamageFlashPerformer { pulseCount = 3, duration = 0.15f, meshTransforms = models },
            new Body { IsKinematic = true },
            new CharacterController { Radius = RADIUS, Height = HEIGHT, Center = center },
            new Node("Touch", new CapsuleCollider { IsTrigger = true, Radius = RADIUS + 0.08f, Height = HEIGHT, Center = center })
                .OnLayer(Layers.HERO),
            body,
            Feedback(),
            RangeRing.Build(),
            Ammunition(),
            App.IsEditor ? Outlines() : null,
            App.IsDebugBuild ? GhostTrail(body) : null).OnLayer(Layers.HERO).Turned(0, 180, 0);
    }

    /// <summary>
    /// Fits out each weapon of a figure, shown or hidden, and returns the same figure, so that it
    /// can serve as a step in a Select.
    /// </summary>
    private static HeroFigure Armed(HeroFigure figure)
    {
        foreach (var weapon in figure.WeaponHolder.Children)
        {
            // Each weapon model needs a node of this name: shots leave from it and the flash hangs
            // on it, so both follow the barrel as it moves.
            var muzzle = weapon.GetNamed(WeaponModels.MUZZLE);
            weapon.Add(new CharacterWeaponController { ejectPos = muzzle, weaponTexture = WeaponSkins.ByRank });
            muzzle.Add(CombatEffects.MuzzleFlash.Scaled(1.3f).Waiting().Node.Add(new MuzzleFlash()));
        }
        // Comes after the loop, when each weapon below the holder already has its controller.
        figure.WeaponHolder.Add(new WeaponMeshHolder());
        return figure;
    }

    /// <summary>
    /// Sits at 1.2, half the hero's height, so that hurt and pickup effects play around his middle
    /// and not at his feet.
    /// </summary>
    private static Node Feedback() => new Node("Feedback",
        CombatEffects.HeroHurt.Waiting().As(out var hurt).Node,
        RewardEffects.GemPickup.Waiting().As(out var pickup).Node,
        new HeroFeedback { hurtEffect = hurt, pickupEffect = pickup }).At(0, 1.2f, 0);

    /// <summary>
    /// Builds the reload dial and the ammunition count beside the hero. The handler receives the
    /// canvas, the dial and the label, and the label starts inactive.
    /// </summary>
    private static Node Ammunition()
    {
        // Made ahead of the canvas because it is needed twice: stacked over the dark disc of the
        // same size, and as the handler's timer bar.
        var reload = new Image { Sprite = Skins.Disc, Color = UiColors.Amber, Fill = FillMode.Clockwise, TakesInput = false };
        var canvas = new Node("Canvas", new Canvas { IsInWorld = true, SortOrder = -10 }, Stack(
            Icon(Skins.Disc, 66).Tint(UiColors.Ink.WithAlpha(0.55f)),
            Stack(reload).Size(66),
            Caption().Ref(out Label count).Inactive()).Nudge(66, 0));
        return new Node("Ammunition", canvas, new CharacterCanvasHandler { canvas = canvas, timerBar = reload, ammoText = count });
    }

    private static Node Outlines() =>
        new Node("Outlines", new HeroOutlines(), new XPCollector(), new TestVisiualizationRangeController { range = 1 }).At(0, 0.1f, 0);

    /// <summary>
    /// Takes one renderer from the root of each child of the figures node, so that node may hold
    /// nothing but figures.
    /// </summary>
    private static CharacterMeshTrailController GhostTrail(Node body) => new()
    {
        duration = 2, meshRefreshRate = 0.1f, meshDestroyDelay = 0.6f, spawnPos = body,
        mat = Material.Unlit(EffectColors.Frost.WithAlpha(0.25f)),
        skinnedMeshRenderers = [.. body.Children.ToArray().Select(figure => figure.Get<MeshRenderer>())],
    };
}
