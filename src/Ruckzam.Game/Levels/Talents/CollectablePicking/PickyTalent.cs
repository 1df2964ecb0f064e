/*
 * Changes the hero's pick-up range by a percentage when applied.
 */
namespace Ruckzam.Game.Levels.Talents.CollectablePicking;

public sealed class PickyTalent : BaseTalent
{
    public required float collectRangeModification;

    public override void Apply() => Data.pickUpRange.ModifyPercentage(collectRangeModification);
}
