/*
 * Changes fire rate and reload duration, both by percentages, once, when the talent is applied.
 */
namespace Ruckzam.Game.Levels.Talents.Ammo;

public sealed class SwiftReloadTalent : BaseTalent
{
    public required float fireRateValue;
    public required float reloadSpeedValue;

    public override void Apply()
    {
        Data.fireRate.ModifyPercentage(fireRateValue);
        Data.reloadDuration.ModifyPercentage(reloadSpeedValue);
    }
}
