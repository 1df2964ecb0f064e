/*
 * Widens the ranges through the base, then multiplies the gaze's cooldown if that talent is found.
 */
namespace Ruckzam.Game.Levels.Talents.Sight;

public sealed class EvileyeTalent : SightTalent
{
    public required float cooldownModificationMultiplier;

    public override void Apply()
    {
        base.Apply();
        FindTalent<TaintedGazeTalent>()?.cooldown *= cooldownModificationMultiplier;
    }
}
