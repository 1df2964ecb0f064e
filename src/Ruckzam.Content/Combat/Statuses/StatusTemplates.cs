/*
 * Holds the tuning of the four statuses, the recipes for their carriers, handlers and effects, and
 * the node that runs them. Managers lists the recipes in one ScenePools and hands some of the same
 * recipe objects to the managers, so a new recipe has to join that list as well as its user. The
 * factories given as functions can read fields declared further down, since they do not run while
 * the fields are set up.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Combat.Statuses.Lightning;
using Ruckzam.Game.Combat.Statuses.Spreading;
using Ruckzam.Game.Core.Pooling;
using static Ruckzam.Content.Core.Pooling.PoolKit;

namespace Ruckzam.Content.Combat.Statuses;

/// <summary>Burn, freeze, curse and lightning: their tuning, pools and managers.</summary>
public static class StatusTemplates
{
    public const float BURN_CHANCE = 35;
    public const float CURSE_CHANCE = 30;

    /// <summary>The share of the hero's fire damage that each stack deals in a tick.</summary>
    public const float BURN_DAMAGE = 0.2f;
    /// <summary>
    /// At a share of 0.2 every half second, a stack deals 0.4 of the fire damage each second.
    /// </summary>
    public const float BURN_TICK_SECONDS = 0.5f;
    public const float FREEZE_SECONDS = 2;

    public static readonly PoolRecipe BurnCarrier =
        Pooled("BurnCarrier", 16, () => new Node("", new BurstStatusCarrier { burnChance = new(BURN_CHANCE) }));

    public static readonly PoolRecipe CurseCarrier =
        Pooled("CurseCarrier", 16, () => new Node("", new MalfunctionStatusCarrier { curseChance = new(CURSE_CHANCE) }));

    static readonly PoolRecipe FrostCarrier = Pooled("FrostCarrier", 16, () => new Node("", new FrostStatusCarrier()));
    static readonly PoolRecipe FrostExplosion = Pooled(StatusEffects.FrostBurst, 8);
    /// <summary>
    /// The same burst at twice the size, renamed so that the two pools do not share a name.
    /// </summary>
    static readonly PoolRecipe FrostShatter = Pooled(StatusEffects.FrostBurst.Scaled(2) with { Name = "FrostShatter" }, 4);
    static readonly PoolRecipe Lightning = Pooled(StatusEffects.Lightning, 8);

    static readonly Effect CurseBite = CombatEffects.Hit(EffectColors.Curse).Scaled(1.5f);

    static readonly PoolRecipe Burn = Pooled("Burn", 16, () => new Node("",
        new BurstDamageDealer { damageMultiplier = BURN_DAMAGE, burnCooldown = BURN_TICK_SECONDS },
        StatusEffects.Burn.Waiting().Node.At(0, 0.9f, 0).Scaled(0.8f)));

    /// <summary>
    /// The ice starts inactive, so a handler fresh from its factory shows none. FrozenEffect gets
    /// two recipes, of which the shatter is the larger.
    /// </summary>
    static readonly PoolRecipe Freeze = Pooled("Freeze", 16, () => new Node("",
        new FrostStatusHandler { freezeDuration = FREEZE_SECONDS },
        IceModel.Model.Build()
            .Add(new FrozenEffect { explosionRecipe = FrostExplosion, shatterRecipe = FrostShatter }, StatusEffects.Frost.Playing())
            .Inactive()));

    /// <summary>
    /// The bite comes before the dealer because arguments are evaluated from left to right and the
    /// dealer needs it already made.
    /// </summary>
    static readonly PoolRecipe Curse = Pooled("Curse", 16, () => new Node("",
        StatusEffects.Curse.Playing(),
        CurseBite.Waiting().As(out var bite).Node.At(0, 1.3f, 0),
        new MalfunctionDamageDealer { curseDamageEffect = bite }));

    public static Node Managers() => new("Status effects",
        new ScenePools
        {
            recipes = [BurnCarrier, CurseCarrier, FrostCarrier, FrostExplosion, FrostShatter, Lightning, Burn, Freeze, Curse],
        },
        new BurstManager { burstDamageDealer = Burn },
        new FrostManager { frostStatusCarrier = FrostCarrier, frostStatusHandler = Freeze },
        new MalfunctionManager { curseDamageDealer = Curse },
        new ShortCircuitManager { lightningEffectRecipe = Lightning },
        new StatusEffectSpreadManager());
}
