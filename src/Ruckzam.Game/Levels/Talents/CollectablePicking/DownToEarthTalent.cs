/*
 * Changes the pick-up range and the attack range when applied, each by its own percentage.
 */
namespace Ruckzam.Game.Levels.Talents.CollectablePicking;

public sealed class DownToEarthTalent : BaseTalent
{
    public required float collectRangeModification;
    public required float aimRangeModification;

    public override void Apply()
    {
        Data.pickUpRange.ModifyPercentage(collectRangeModification);
        Data.attackRange.ModifyPercentage(aimRangeModification);
    }
}
