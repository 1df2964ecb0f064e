/*
 * Changes five hero stats at once: damage, bullet size and fire rate by a percentage, penetration
 * and maximum health by a constant.
 */
namespace Ruckzam.Game.Levels.Talents.BossTalents;

public sealed class MuscleTalent : BaseTalent
{
    public required float damage;
    public required float bulletSize;
    public required int penetrationCount;
    public required float fireRate;
    public required float maxHp;

    public override void Apply()
    {
        Data.damage.ModifyPercentage(damage);
        Data.bulletSize.ModifyPercentage(bulletSize);
        Data.penetration.ModifyConstant(penetrationCount);
        Data.fireRate.ModifyPercentage(fireRate);
        Data.maxHealth.ModifyConstant(maxHp);
    }
}
