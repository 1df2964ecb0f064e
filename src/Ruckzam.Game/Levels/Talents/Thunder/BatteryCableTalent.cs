/*
 * Adds to the lightning talent's target count, or does nothing without that talent.
 */
namespace Ruckzam.Game.Levels.Talents.Thunder;

public sealed class BatteryCableTalent : BaseTalent
{
    public required int targetCountIncrease;

    public override void Apply() => FindTalent<BatteryMalfunctionTalent>()?.lightningTargetCount += targetCountIncrease;
}
