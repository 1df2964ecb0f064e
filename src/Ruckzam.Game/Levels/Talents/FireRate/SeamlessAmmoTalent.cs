/*
 * Apply adds a flat number of rounds to the hero's maximum ammunition, and changes fire rate and
 * bullet speed by percentages.
 */
namespace Ruckzam.Game.Levels.Talents.FireRate;

public sealed class SeamlessAmmoTalent : BaseTalent
{
    public required int maxAmmoModification;
    public required float fireRateModification;
    public required float bulletSpeedModification;

    public override void Apply()
    {
        Data.maxAmmoCount.ModifyConstant(maxAmmoModification);
        Data.fireRate.ModifyPercentage(fireRateModification);
        Data.bulletSpeed.ModifyPercentage(bulletSpeedModification);
    }
}
