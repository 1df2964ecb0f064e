/*
 * Widens the ranges, then ties the burn, freeze and curse events to the gaze's area damage. The
 * enemy that set it off is not singled out: the gaze hits those in range of its own node.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Combat.Statuses.Freeze;

namespace Ruckzam.Game.Levels.Talents.Sight;

/// <summary>Every burn, freeze and curse sets off the gaze, and leaves its timer alone.</summary>
public sealed class ThirdEyeTalent : SightTalent
{
    private TaintedGazeTalent? taintedGaze;

    public override void Apply()
    {
        base.Apply();
        taintedGaze = FindTalent<TaintedGazeTalent>();
        BurstManager.instance.EnemyGotBurnedEvent += ActivateTaintedGaze;
        FrostManager.instance.EnemyGotFrozenEvent += ActivateTaintedGaze;
        MalfunctionManager.instance.EnemyCursedEvent += ActivateTaintedGaze;
    }

    private void ActivateTaintedGaze(AIUnitController enemy) => taintedGaze?.DealGazeAreaDamage();
}
