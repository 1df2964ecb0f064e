/*
 * Listens for filled experience bars and adds a stack at each multiple of five, with AddMaxHp as
 * the stack's effect on maximum health.
 */
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Talents;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>Every fifth level-up raises the hero's maximum health.</summary>
public sealed class ShotgunBlueLevel : BaseSpecialSkill
{
    public const int LEVELS_PER_BONUS = 5;

    private const string SHOTGUN_BUFF_STACK_KEY = "ShotgunBlue_StackCount";

    public required float hpValue;

    private SavedStacks hpBuffStack = null!;

    protected override void OnStart()
    {
        XPBarController.instance.XPBarFilledEvent += OnXPBarFilled;
        hpBuffStack = new SavedStacks(SHOTGUN_BUFF_STACK_KEY, AddMaxHp);
    }

    private void OnXPBarFilled(int completedLoopCount)
    {
        // Goes by the bar's own count, so nothing is counted here: 5 and 10 add a stack, 4 and 6
        // do not.
        if (completedLoopCount % LEVELS_PER_BONUS == 0) hpBuffStack.Add();
    }

    private void AddMaxHp() => Data.maxHealth.ModifyConstant(hpValue);
}
