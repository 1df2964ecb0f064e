/*
 * Apply changes the hero's fire rate and movement speed, each by its own percentage.
 */
namespace Ruckzam.Game.Levels.Talents.Movement;

public sealed class SprintAndShootTalent : BaseTalent
{
    public required float fireRateValue;
    public required float movementSpeedValue;

    public override void Apply()
    {
        Data.fireRate.ModifyPercentage(fireRateValue);
        Data.movementSpeed.ModifyPercentage(movementSpeedValue);
    }
}
