using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Shooting;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>A magazine's last volley is twice as large, and kills regular enemies without being stopped by them.</summary>
public sealed class RPGBlueLevel : ProjectileSkill
{
    protected override void OnProjectilesSpawnedEvent(List<CharacterProjectileController> projectiles)
    {
        if (!Hero.characterRangedAttack.IsLastProjectile()) return;

        base.OnProjectilesSpawnedEvent(projectiles);
        foreach (var projectile in projectiles) projectile.SetSize(2);
    }

    protected override void OnDamageAboutToBeGivenEvent(CharacterProjectileController.ProjectileEventArgs args)
    {
        if (args.target.aiType != AIType.Base) return;

        args.damage = args.target.GetMaxHealth();
        args.penetration++;
    }
}
