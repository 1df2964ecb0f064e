/*
 * Changes the hero's damage by a percentage once, at its start.
 */
namespace Ruckzam.Game.Levels.Skills.StatBonuses;

public sealed class DamageIncreaser : BaseSpecialSkill
{
    public required float damage;

    protected override void OnStart() => Data.damage.ModifyPercentage(damage);
}
