/*
 * Raises the damage of the tainted gaze once: at its start if the talent is already held,
 * otherwise when it is added.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Sight;

namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Strengthens the tainted gaze, whenever that talent is taken.</summary>
public sealed class WhiteShoePurpleSkill : BaseSpecialSkill
{
    /// <summary>In percentage points of the hero's damage.</summary>
    public required float taintedGazeDamageValue;

    /// <summary>
    /// Adds to the present value, so 20 with a bonus of 15 becomes 35, and a second call would add
    /// 15 more.
    /// </summary>
    public void ModifyTaintedGaze(TaintedGazeTalent taintedGaze) =>
        taintedGaze.damagePercentage = new Percentage(taintedGaze.damagePercentage.percentage + taintedGazeDamageValue);

    protected override void OnStart()
    {
        if (CharacterTalentManager.instance.FindTalent<TaintedGazeTalent>() is { } taintedGaze) ModifyTaintedGaze(taintedGaze);
        else CharacterTalentManager.instance.NewTalentAddedEvent += FindTaintedGazeTalent;
    }

    private void FindTaintedGazeTalent(BaseTalent newTalent)
    {
        if (newTalent is not TaintedGazeTalent taintedGaze) return;

        ModifyTaintedGaze(taintedGaze);
        // Stops listening after the first match, so that the bonus isn't given again.
        CharacterTalentManager.instance.NewTalentAddedEvent -= FindTaintedGazeTalent;
    }
}
