/*
 * Apply adds a flat number of projectiles to the hero's stats in Data, and changes fire rate and
 * movement speed by percentages.
 */
namespace Ruckzam.Game.Levels.Talents.FireRate;

public sealed class JB007Talent : BaseTalent
{
    public required int bulletCountModification;
    public required float fireRateModification;
    public required float movementModification;

    public override void Apply()
    {
        Data.projectileCount.ModifyConstant(bulletCountModification);
        Data.fireRate.ModifyPercentage(fireRateModification);
        Data.movementSpeed.ModifyPercentage(movementModification);
    }
}
