using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Statuses.Lightning;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>A bullet's hit may call down lightning.</summary>
public sealed class AWPBlueLevel : ProjectileSkill
{
    /// <summary>The highest roll from 0 to 99 that strikes, so the chance is one percent more.</summary>
    public required float randomChance;

    /// <summary>As a multiple of the hero's damage.</summary>
    public required float damageValue;
    public float damageMultiplier = 1;

    /// <summary>Raised before each strike's damage is worked out.</summary>
    public event Action? AwpBlueSkillDamageGivenEvent;

    // Lightning ignores the dead, so a killing hit does not count as a strike.
    protected override void OnDamageGivenEvent(AIUnitController target, CharacterProjectileController projectile)
    {
        if (!target.IsTargetValid() || Rng.Range(0, 100) > randomChance) return;

        AwpBlueSkillDamageGivenEvent?.Invoke();
        ShortCircuitManager.instance.StrikeLightning(target, damageValue * damageMultiplier);
    }
}
