/*
 * The timer of PeriodicSkill triggers a throw at a random enemy within reach.
 */
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Lobs a frost grenade.</summary>
public sealed class GrenadePurple : PeriodicSkill
{
    private const float BLIND_THROW = 8;

    public required Template<GranadeController> granadePrefab;
    public required float attackRangeMultiplier;

    public override float Period => 3;

    protected override float Reach => attackRangeMultiplier;

    public override void PerformSkill() => LaunchGranade();

    public void LaunchGranade()
    {
        // With no enemy in reach the grenade still flies, to a spot 8 ahead: from the origin,
        // facing along Z, to (0, 0, 8).
        var spot = GetRandomTarget(Node.Position)?.Position ?? Node.Position + Node.Forward * BLIND_THROW;
        granadePrefab.Spawn(Node.Position + Vector3.Up, Quaternion.Identity).GoToSpot(spot);
        PlaySound(AudioManager.SoundTag.Skill_Grenade);
    }
}
