/*
 * Apply changes the hero's fire rate by a percentage, nothing more.
 */
namespace Ruckzam.Game.Levels.Talents.FireRate;

public sealed class SerialShotsTalent : BaseTalent
{
    public required float fireRateModification;

    public override void Apply() => Data.fireRate.ModifyPercentage(fireRateModification);
}
