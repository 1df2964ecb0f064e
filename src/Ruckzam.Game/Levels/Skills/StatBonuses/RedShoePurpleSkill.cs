/*
 * Changes the hero's lightning damage multiplier once, at its start, after his stats are built.
 */
namespace Ruckzam.Game.Levels.Skills.StatBonuses;

public sealed class RedShoePurpleSkill : BaseSpecialSkill
{
    public required float lightiningDamageIncreaseMultiplier;

    protected override void OnStart() => Data.lightningDamageMultiplier.ModifyMultiplier(lightiningDamageIncreaseMultiplier);
}
