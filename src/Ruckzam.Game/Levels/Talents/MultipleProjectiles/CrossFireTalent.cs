/*
 * Apply changes the hero's projectile count in two ways, by a flat number and by a multiplier, and
 * with them the spread angle and damage.
 */
namespace Ruckzam.Game.Levels.Talents.MultipleProjectiles;

public sealed class CrossFireTalent : BaseTalent
{
    public required int bulletCountModification;
    public required float spreadAngleModification;
    public required float damageModification;

    /// <summary>Multiplies the bullets of a volley, the added ones included.</summary>
    public required float totalBulletCountModification;

    public override void Apply()
    {
        Data.projectileCount.ModifyConstant(bulletCountModification);
        Data.spreadAngle.ModifyConstant(spreadAngleModification);
        Data.damage.ModifyPercentage(damageModification);
        // Kept apart from the flat change above: this one scales the count.
        Data.projectileCount.ModifyMultiplier(totalBulletCountModification);
    }
}
