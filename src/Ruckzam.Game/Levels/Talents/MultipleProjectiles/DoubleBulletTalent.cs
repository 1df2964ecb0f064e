/*
 * Apply adds a flat number of projectiles and a flat amount of spread angle to the hero's stats,
 * and changes damage by a percentage.
 */
namespace Ruckzam.Game.Levels.Talents.MultipleProjectiles;

public sealed class DoubleBulletTalent : BaseTalent
{
    public required int bulletCountModification;
    public required float spreadAngleModification;
    public required float damageModification;

    public override void Apply()
    {
        Data.projectileCount.ModifyConstant(bulletCountModification);
        Data.spreadAngle.ModifyConstant(spreadAngleModification);
        Data.damage.ModifyPercentage(damageModification);
    }
}
