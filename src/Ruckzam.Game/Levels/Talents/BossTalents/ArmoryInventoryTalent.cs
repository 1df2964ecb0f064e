/*
 * Changes three hero stats at once: rubber bullets and maximum health by a constant, fire rate by
 * a percentage.
 */
namespace Ruckzam.Game.Levels.Talents.BossTalents;

public sealed class ArmoryInventoryTalent : BaseTalent
{
    public required int bulletBounceCount;
    public required float fireRateCount;
    public required float totalHpCount;

    public override void Apply()
    {
        Data.rubberBullets.ModifyConstant(bulletBounceCount);
        Data.fireRate.ModifyPercentage(fireRateCount);
        Data.maxHealth.ModifyConstant(totalHpCount);
    }
}
