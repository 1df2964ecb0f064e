using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Statuses.Freeze;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>A bullet deals more damage if the first enemy that it hits is frozen.</summary>
public sealed class HGMPurpleLevel : ProjectileSkill
{
    public required float damageMultiplierValue;

    protected override void OnDamageAboutToBeGivenEvent(CharacterProjectileController.ProjectileEventArgs args)
    {
        if (FrostStatusHandler.IsTargetFrozen(args.target)) args.damage *= damageMultiplierValue;
    }

    protected override void OnDamageGivenEvent(AIUnitController target, CharacterProjectileController projectile) => Release(projectile);
}
