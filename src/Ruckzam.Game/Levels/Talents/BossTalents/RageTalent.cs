/*
 * Changes fire rate, damage and ammunition capacity by a percentage, and spread angle and
 * knockback chance by a constant.
 */
namespace Ruckzam.Game.Levels.Talents.BossTalents;

public sealed class RageTalent : BaseTalent
{
    public required float fireRate;
    public required float spread;
    public required float damage;
    public required float knockback;
    /// <summary>
    /// A percentage change to the maximum, not a number of rounds.
    /// </summary>
    public required float maxAmmoCapacity;

    public override void Apply()
    {
        Data.fireRate.ModifyPercentage(fireRate);
        Data.spreadAngle.ModifyConstant(spread);
        Data.damage.ModifyPercentage(damage);
        Data.knockbackChance.ModifyConstant(knockback);
        Data.maxAmmoCount.ModifyPercentage(maxAmmoCapacity);
    }
}
