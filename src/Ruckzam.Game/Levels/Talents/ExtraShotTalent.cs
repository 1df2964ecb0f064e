using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Talents;

/// <summary>Fires bullets of its own, which neither pierce nor bounce and carry no status.</summary>
public abstract class ExtraShotTalent : BaseTalent
{
    public required float damageMultiplier;
    public required PoolRecipe projectileRecipe;

    protected void Shoot(Vector3 from, Vector3 direction)
    {
        var stats = new ProjectileStats(
            CharacterDataHelper.GetDamage(damageMultiplier), Data.bulletSpeed.GetCachedValue(), Data.bulletSize.GetCachedValue());
        projectileRecipe.Request<CharacterProjectileController>()!.Initialize(stats, direction, from + Vector3.Up, Node);
    }

    /// <summary>The first bullet flies the way the hero faces.</summary>
    protected void ShootRing(Vector3 from, int count)
    {
        for (var i = 0; i < count; i++) Shoot(from, Quaternion.Euler(0, i * 360f / count, 0) * Hero.Node.Forward);
    }
}
