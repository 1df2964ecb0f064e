/*
 * Changes three hero stats once, when applied: reload duration by a percentage, damage and
 * magazine size by constants.
 */
namespace Ruckzam.Game.Levels.Talents.Ammo;

public sealed class DrumMagTalent : BaseTalent
{
    /// <summary>
    /// Applied to the reload's duration, not to a rate.
    /// </summary>
    public required float ReloadSpeedValue;
    public required float damageValue;
    public required int MaxAmmoValue;

    public override void Apply()
    {
        Data.reloadDuration.ModifyPercentage(ReloadSpeedValue);
        Data.damage.ModifyConstant(damageValue);
        Data.maxAmmoCount.ModifyConstant(MaxAmmoValue);
    }
}
