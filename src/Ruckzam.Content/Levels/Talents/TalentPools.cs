using Ruckzam.Content.Core.Pooling;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Content.Levels.Talents;

/// <summary>The pools that talents draw on.</summary>
public static class TalentPools
{
    public static readonly PoolRecipe Bullet = PoolKit.Pooled("TalentBullet", 24, TalentShots.Bullet);
    public static readonly PoolRecipe GazeHit = TalentEffects.GazeHit.Pooled(16);

    /// <summary>A level needs one.</summary>
    public static Node Node() => new("Talent pools", new ScenePools { recipes = [Bullet, GazeHit] });
}
