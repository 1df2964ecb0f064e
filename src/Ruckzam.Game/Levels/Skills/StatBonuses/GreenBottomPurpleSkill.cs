/*
 * Changes the hero's curse damage multiplier once, at its start, after his stats are built.
 */
namespace Ruckzam.Game.Levels.Skills.StatBonuses;

public sealed class GreenBottomPurpleSkill : BaseSpecialSkill
{
    public required float curseDamageMultiplierValue;

    protected override void OnStart() => Data.curseDamageMultiplier.ModifyMultiplier(curseDamageMultiplierValue);
}
