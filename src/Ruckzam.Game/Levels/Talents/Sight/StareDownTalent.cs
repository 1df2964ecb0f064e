/*
 * Widens the ranges through the base, then replaces the gaze's damage percentage with a multiplied
 * one, if found.
 */
namespace Ruckzam.Game.Levels.Talents.Sight;

public sealed class StareDownTalent : SightTalent
{
    public required float damageMultiplier;

    public override void Apply()
    {
        base.Apply();
        if (FindTalent<TaintedGazeTalent>() is { } gaze) gaze.damagePercentage = new(gaze.damagePercentage.percentage * damageMultiplier);
    }
}
