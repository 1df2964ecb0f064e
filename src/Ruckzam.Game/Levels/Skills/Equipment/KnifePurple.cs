/*
 * The timer of PeriodicSkill calls PerformSkill, and Fire aims the knife from a height that
 * ignores the hero's size.
 */
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Throws a cursing knife.</summary>
public sealed class KnifePurple : PeriodicSkill
{
    public required Template<KnifeController> knifePrefab;

    public override float Period => 3;

    public override void PerformSkill()
    {
        Fire(knifePrefab, height: 2.5f);
        PlaySound(AudioManager.SoundTag.Skill_Knife);
    }
}
