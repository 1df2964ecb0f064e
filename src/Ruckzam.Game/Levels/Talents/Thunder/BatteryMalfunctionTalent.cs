/*
 * Lets its base class count the volleys, and on each due one asks for lightning around its own
 * node, within the attack range. The volley's target position goes unused, and the sound plays
 * only when the strike reports success.
 */
using Ruckzam.Game.Combat.Statuses.Lightning;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Talents.Thunder;

/// <summary>Calls lightning down on enemies in range.</summary>
public sealed class BatteryMalfunctionTalent : VolleyCountingTalent
{
    public required int neededShotsPerLightning;
    public required int lightningTargetCount;
    public required float damageMultiplier;

    protected override int NeededShots => neededShotsPerLightning;

    protected override void Act(Vector3 targetPos)
    {
        if (ShortCircuitHelper.TryStrikeLightningMultiple(Node.Position, lightningTargetCount, damageMultiplier, AttackRange))
            PlaySound(AudioManager.SoundTag.Lightning_Mastery);
    }
}
