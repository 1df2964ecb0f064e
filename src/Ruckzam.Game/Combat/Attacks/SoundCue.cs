using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Combat.Attacks;

/// <summary>Plays a sound whenever its node appears.</summary>
public sealed class SoundCue(AudioManager.SoundTag sound) : Component
{
    protected override void OnEnable() => AudioManager.instance.PlaySoundEffect(sound);
}
