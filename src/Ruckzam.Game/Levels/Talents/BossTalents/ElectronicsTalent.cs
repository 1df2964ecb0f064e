/*
 * Applies shortcircuitDamage to the lightning damage multiplier as a percentage change.
 */
namespace Ruckzam.Game.Levels.Talents.BossTalents;

public sealed class ElectronicsTalent : BaseTalent
{
    public required float shortcircuitDamage;

    public override void Apply() => Data.lightningDamageMultiplier.ModifyPercentage(shortcircuitDamage);
}
