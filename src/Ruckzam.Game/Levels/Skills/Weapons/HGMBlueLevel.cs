/*
 * Counts the hero's shots through ProjectileShotEvent and, on the thirteenth, spawns an ice wave
 * at this node, aimed at the position that came with that shot.
 */
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>Every thirteenth volley sends an ice wave along.</summary>
public sealed class HGMBlueLevel : BaseSpecialSkill
{
    public const int SHOTS_PER_WAVE = 13;

    public required Template<IceWaveController> iceWavePrefab;

    private int shootedProjectileCount;

    public void PerformSkill(Vector3 targetAI)
    {
        iceWavePrefab.Spawn(Node.Position, Quaternion.Identity).Initialize(targetAI);
        PlaySound(AudioManager.SoundTag.Skill_Ice_Wave);
    }

    protected override void OnStart() => Hero.characterRangedAttack.ProjectileShotEvent += OnProjectileShooted;

    private void OnProjectileShooted(int currentAmmo, Vector3 targetAI)
    {
        // Calls 1 to 12 return here; the 13th resets the count and sends the wave.
        if (++shootedProjectileCount < SHOTS_PER_WAVE) return;

        shootedProjectileCount = 0;
        PerformSkill(targetAI);
    }
}
