/*
 * Counts deaths by the curse and turns every full set into one stack of extra damage.
 */
using Ruckzam.Game.Combat.Statuses.Curse;

namespace Ruckzam.Game.Levels.Talents.Curse;

/// <summary>Kills by the curse raise the hero's damage for good.</summary>
public sealed class GoesAroundComesAroundTalent : BaseTalent
{
    private const string STACK_COUNT_KEY = "GoesAroundComesAround_StackCount";

    public required int killCountPerBuff;
    public required float damageMultiplierModification;

    /// <summary>
    /// Held in this object alone, while the stacks have a save key.
    /// </summary>
    private int killCounter;

    public override void Apply()
    {
        var damageBuffStack = new SavedStacks(STACK_COUNT_KEY, () => Data.damage.ModifyPercentage(damageMultiplierModification));
        MalfunctionManager.instance.EnemyDiedToCurseEvent += () =>
        {
            // With killCountPerBuff at 3, the first two kills return here and the third resets the
            // counter and adds a stack.
            if (++killCounter < killCountPerBuff) return;
            killCounter = 0;
            damageBuffStack.Add();
        };
    }
}
