/*
 * Changes the hero's frost damage multiplier once, at its start, after his stats are built.
 */
namespace Ruckzam.Game.Levels.Skills.StatBonuses;

public sealed class BlackBottomPurpleSkill : BaseSpecialSkill
{
    public required float frostdamageMultiplierValue;

    protected override void OnStart() => Data.frostDamageMultiplier.ModifyMultiplier(frostdamageMultiplierValue);
}
