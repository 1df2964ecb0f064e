/*
 * Apply works on the hero's stats in Data: a flat number of rubber bullets, then percentages of
 * damage and fire rate.
 */
namespace Ruckzam.Game.Levels.Talents.FireRate;

public sealed class BouncyBulletsTalent : BaseTalent
{
    public required int rubberBulletsModification;
    public required float damageModification;
    public required float fireRateModification;

    public override void Apply()
    {
        Data.rubberBullets.ModifyConstant(rubberBulletsModification);
        Data.damage.ModifyPercentage(damageModification);
        Data.fireRate.ModifyPercentage(fireRateModification);
    }
}
