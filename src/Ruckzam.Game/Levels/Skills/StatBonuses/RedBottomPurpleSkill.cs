/*
 * Changes maximum health by a constant before the hero's health is restored.
 */
namespace Ruckzam.Game.Levels.Skills.StatBonuses;

public sealed class RedBottomPurpleSkill : BaseSpecialSkill
{
    public required float health;

    protected override void OnStart() => Data.maxHealth.ModifyConstant(health);
}
