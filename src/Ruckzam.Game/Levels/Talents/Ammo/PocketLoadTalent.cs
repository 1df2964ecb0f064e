/*
 * Changes reload duration by a percentage and magazine size by a constant, once, when the talent
 * is applied.
 */
namespace Ruckzam.Game.Levels.Talents.Ammo;

public sealed class PocketLoadTalent : BaseTalent
{
    public required float reloadSpeedValue;
    public required int magazineCapacityValue;

    public override void Apply()
    {
        Data.reloadDuration.ModifyPercentage(reloadSpeedValue);
        Data.maxAmmoCount.ModifyConstant(magazineCapacityValue);
    }
}
