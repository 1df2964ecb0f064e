/*
 * Changes damage, bullet size and fire rate when applied, each by its own percentage, so the three
 * values share one unit.
 */
namespace Ruckzam.Game.Levels.Talents.BulletDamage;

public sealed class GiantShotTalent : BaseTalent
{
    public required float damageModification;
    public required float bulletSizeModification;
    public required float fireRateModification;

    public override void Apply()
    {
        Data.damage.ModifyPercentage(damageModification);
        Data.bulletSize.ModifyPercentage(bulletSizeModification);
        Data.fireRate.ModifyPercentage(fireRateModification);
    }
}
