namespace Ruckzam.Game.Core.Audio;

/// <summary>One entry of a scene's sound list.</summary>
public sealed class SoundsWrapper
{
    public required string Name;
    public required AudioClip clip;
    public required AudioManager.SoundTag tag;

    /// <summary>Made by the manager when it is created.</summary>
    public AudioSource? audioSource;

    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    /// <summary>Keeps playing while the level is paused.</summary>
    public bool ignorePause;
}
