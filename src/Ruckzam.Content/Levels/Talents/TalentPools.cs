/*
 * Declares how many copies of each talent projectile and effect to pool, and bundles the recipes
 * into one node for a level. A new recipe must also be added to the list in Node, or ScenePools
 * won't receive it.
 */
using Ruckzam.Content.Core.Pooling;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Content.Levels.Talents;

/// <summary>The pools that talents draw on.</summary>
public static class TalentPools
{
    /// <summary>
    /// Passes the method itself and not a finished node, so that each copy can be built separately.
    /// </summary>
    public static readonly PoolRecipe Bullet = PoolKit.Pooled("TalentBullet", 24, TalentShots.Bullet);
    public static readonly PoolRecipe GazeHit = TalentEffects.GazeHit.Pooled(16);
    public static readonly PoolRecipe ShockHit = TalentEffects.ShockHit.Pooled(16);
    public static readonly PoolRecipe Arc = TalentEffects.Arc.Pooled(8);
    public static readonly PoolRecipe Overload = TalentEffects.Overload.Pooled(2);
    public static readonly PoolRecipe Shatter = TalentEffects.Shatter.Pooled(4);
    public static readonly PoolRecipe Execution = TalentEffects.Execution.Pooled(4);

    /// <summary>A level needs one.</summary>
    public static Node Node() =>
        new("Talent pools", new ScenePools { recipes = [Bullet, GazeHit, ShockHit, Arc, Overload, Shatter, Execution] });
}
