/*
 * Changes the pick-up range for good and triggers a timed speed buff on each XP pickup.
 */
namespace Ruckzam.Game.Levels.Talents.CollectablePicking;

/// <summary>A gem speeds the hero up for a while.</summary>
public sealed class RunRobotRunTalent : TimedBuffTalent
{
    public required float collectRangeModification;
    public required float movementModification;
    public required Node runRobotRunTrailEffect;

    public override void Apply()
    {
        Data.pickUpRange.ModifyPercentage(collectRangeModification);
        Hero.characterInteraction.XPCollectedEvent += _ => TriggerBuff();
    }

    /// <summary>
    /// The sign adds or takes back the same amount: 20 goes in as 20 or -20, and the trail follows
    /// it.
    /// </summary>
    protected override void ChangeBuff(int sign)
    {
        Data.movementSpeed.ModifyPercentage(sign * movementModification);
        runRobotRunTrailEffect.IsActive = sign > 0;
    }
}
