/*
 * Changes penetration by a constant whole number and damage by a percentage when applied.
 */
namespace Ruckzam.Game.Levels.Talents.BulletDamage;

public sealed class PenetratingShotTalent : BaseTalent
{
    public required int penetrationModification;
    public required float damageModification;

    public override void Apply()
    {
        Data.penetration.ModifyConstant(penetrationModification);
        Data.damage.ModifyPercentage(damageModification);
    }
}
