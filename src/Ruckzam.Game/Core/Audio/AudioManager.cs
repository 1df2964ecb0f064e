/*
 * Attaches one audio source to the node for each entry of sounds and finds it again by tag through
 * wrapperDict. Play, stop and volume calls by tag depend on OnCreate having filled that table: a
 * tag it lacks is ignored. Music runs on its own source, outside the table, so blockSoundEffects
 * leaves it alone. Alert routines share runningAlerts and unduckedVolume to lower the music and
 * restore it.
 */
namespace Ruckzam.Game.Core.Audio;

/// <summary>A scene's sounds, played by tag, and its music.</summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    public enum SceneType { Menu, Gameplay, DarkMode }

    private const float ALERT_SECONDS = 4;
    private const float DUCKED_SHARE = 0.5f;

    public bool blockSoundEffects;
    public required SoundsWrapper[] sounds;
    public required SceneType sceneType;
    public required AudioSource gameplaySource;
    public required AudioSource menuSource;

    private readonly Dictionary<SoundTag, AudioSource> wrapperDict = [];
    private AudioConfiguration audioConfiguration;
    private int runningAlerts;
    private float unduckedVolume;

    public AudioSource musicAudio => sceneType == SceneType.Menu ? menuSource : gameplaySource;

    protected override void OnCreate()
    {
        base.OnCreate();
        musicAudio.IgnoreListenerPause = true;
        foreach (var sound in sounds)
        {
            // When two entries have the same tag, the later one is found by tag; the earlier
            // source is still reached by StopAllSoundEffects.
            wrapperDict[sound.tag] = sound.audioSource = Node.Attach(new AudioSource
            {
                Clip = sound.clip,
                Volume = sound.volume,
                Pitch = sound.pitch,
                Loop = sound.loop,
                IgnoreListenerPause = sound.ignorePause,
            });
        }

        // Kept so that ResetAudioSettings can put it back after an advertisement.
        audioConfiguration = AudioListener.Configuration;
    }

    /// <param name="checkIfSoundIsAlreadyPlaying">Lets a sound that is still playing play on, instead of starting it over.</param>
    public void PlaySoundEffect(SoundTag tag, bool checkIfSoundIsAlreadyPlaying = false)
    {
        if (blockSoundEffects || SourceOf(tag) is not { } source) return;
        if (!checkIfSoundIsAlreadyPlaying || !source.IsPlaying) source.Play();
    }

    public void StopSoundEffect(SoundTag tag) => SourceOf(tag)?.Stop();

    public void StopAllSoundEffects()
    {
        foreach (var sound in sounds) sound.audioSource?.Stop();
    }

    public void ChangeVolume(SoundTag tag, float value) => SourceOf(tag)?.Volume = value;

    public void SetSoundEffectsStatus(bool playeSoundEffect)
    {
        blockSoundEffects = !playeSoundEffect;
        if (blockSoundEffects) StopAllSoundEffects();
    }

    public void MusicState(bool state)
    {
        if (!state) musicAudio.Pause();
        else if (!musicAudio.IsPlaying) musicAudio.Play();
    }

    /// <summary>Sounds the alert and ducks the music under it.</summary>
    public void SetAlertEffect() => StartRoutine(AlertRoutine());

    public void ResetAudioSettings() => AudioListener.Configuration = audioConfiguration;

    private AudioSource? SourceOf(SoundTag tag) =>
        wrapperDict.GetValueOrDefault(tag) is { IsDestroyed: false } source ? source : null;

    // Alerts may overlap: only the first sees the music at its own volume, and only the last gives that back.
    private IEnumerator<Wait> AlertRoutine()
    {
        // With music at 0.8, a first alert lowers it to 0.4. A second, two seconds later, sets 0.4
        // again instead of 0.2; the first then ends with one still running and changes nothing,
        // and the second restores 0.8.
        if (runningAlerts++ == 0) unduckedVolume = musicAudio.Volume;
        musicAudio.Volume = unduckedVolume * DUCKED_SHARE;
        PlaySoundEffect(SoundTag.Alert);
        // Real time, so a paused game doesn't hold the music down.
        yield return Wait.RealSeconds(ALERT_SECONDS);
        if (--runningAlerts == 0) musicAudio.Volume = unduckedVolume;
    }
}
