/*
 * The timer of PeriodicSkill calls PerformSkill, and Fire aims the laser.
 */
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Fires a laser from the hero's eyes.</summary>
public sealed class GlassesPurpleLevel : PeriodicSkill
{
    public required Template<LaserController> laserPrefab;

    public override float Period => 2;

    public override void PerformSkill()
    {
        // The starting height follows the hero's size: 5 at a size of 2.
        Fire(laserPrefab, height: 2.5f * Data.characterSize.GetCachedValue());
        PlaySound(AudioManager.SoundTag.Skill_Laser);
    }
}
