/*
 * Each stack of the unhurt streak adds fire rate and penetration; a negative count takes them
 * back.
 */
namespace Ruckzam.Game.Levels.Talents.Movement;

public sealed class NinjaTalent : UnhurtStreakTalent
{
    public required float fireRate;
    public required int penetrationCount;

    protected override void ChangeStacks(int count)
    {
        Data.fireRate.ModifyPercentage(count * fireRate);
        Data.penetration.ModifyConstant(count * penetrationCount);
    }
}
