/*
 * Each stack of the unhurt streak adds movement speed and damage, and the effect plays until a hit
 * ends it.
 */
namespace Ruckzam.Game.Levels.Talents.Movement;

public sealed class SpeedyTalent : UnhurtStreakTalent
{
    public required float damage;
    public required float movementSpeed;

    protected override void ChangeStacks(int count)
    {
        Data.movementSpeed.ModifyPercentage(count * movementSpeed);
        Data.damage.ModifyPercentage(count * damage);
        if (count > 0) OwnEffect.Play();
        else OwnEffect.Stop();
    }
}
