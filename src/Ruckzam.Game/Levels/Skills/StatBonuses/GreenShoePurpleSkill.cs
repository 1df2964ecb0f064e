/*
 * Changes the hero's fire damage multiplier once, at its start, after his stats are built.
 */
namespace Ruckzam.Game.Levels.Skills.StatBonuses;

public sealed class GreenShoePurpleSkill : BaseSpecialSkill
{
    public required float fireDamageMultiplierValue;

    protected override void OnStart() => Data.fireDamageMultiplier.ModifyMultiplier(fireDamageMultiplierValue);
}
