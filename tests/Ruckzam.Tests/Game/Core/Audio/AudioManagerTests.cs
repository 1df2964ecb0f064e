/*
 * Checks sound and haptics on opened scenes, from the manager's state down to the samples that
 * leave the mixer. Most checks ask whether a tagged sound's source is playing after a measured
 * wait, so the waits are tied to clip and ducking lengths. The speaker test instead reads rendered
 * audio, and its steps build on one another. Haptics are judged by the log lines they leave.
 */
using Ruckzam.Content.Core.Audio;
using Ruckzam.Game.Core.Audio;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Tests.Game.Core.Audio;

public class AudioManagerTests
{
    private static AudioManager Manager => AudioManager.instance;

    [Fact]
    public void OverlappingAlertsDuckTheMusicOnceAndGiveItBack() => Fresh.Run(game =>
    {
        game.Open(Sounds.ForScene(SceneType.DarkMode));
        Assert.True(Manager.gameplaySource.IsPlaying && !Manager.menuSource.IsPlaying);
        Time.Scale = 0;
        Manager.SetAlertEffect();
        Assert.True(IsPlaying(SoundTag.Alert));
        game.Wait(3);

        // Effects are now off, so the second alert makes no sound, but it must still prolong the
        // ducking.
        Manager.SetSoundEffectsStatus(false);
        Manager.SetAlertEffect();
        Assert.False(IsPlaying(SoundTag.Alert));
        game.Wait(3.9f);
        // This is 6.9 seconds after the first alert and 3.9 after the second. A volume of 0.5, not
        // 0.25, shows that overlapping alerts halve the music once; it is back at 1 by 7.1
        // seconds.
        Assert.Equal(0.5f, Manager.musicAudio.Volume);
        game.Wait(0.2f);
        Assert.Equal(1, Manager.musicAudio.Volume);
    });

    [Fact]
    public void APauseHoldsTheFightButNotTheExemptSounds() => Fresh.Run(game =>
    {
        game.Open(Sounds.ForScene(SceneType.Gameplay));
        Manager.PlaySoundEffect(SoundTag.Tornado);
        Manager.PlaySoundEffect(SoundTag.Level_Up);
        game.Wait(1);
        AudioListener.IsPaused = true;
        game.Wait(5);
        // Level_Up has run out by now although the listener is paused, whereas Tornado is held and
        // resumes below.
        Assert.False(IsPlaying(SoundTag.Level_Up));

        AudioListener.IsPaused = false;
        game.Wait(0.5f);
        Assert.True(IsPlaying(SoundTag.Tornado));
        // Tornado has played 1.5 seconds, pause excluded. The flag must leave it running: it ends
        // before 2.5 seconds, while a restart would have it only 1 second in, and still playing,
        // at the last check.
        Manager.PlaySoundEffect(SoundTag.Tornado, checkIfSoundIsAlreadyPlaying: true);
        game.Wait(1);
        Assert.False(IsPlaying(SoundTag.Tornado));
    });

    [Fact]
    public void TheSwitchesAndTheWindowReachTheSpeaker() => Fresh.Run(game =>
    {
        var mixer = new Mixer();
        AudioListener.Output = mixer;
        game.Open(Sounds.ForScene(SceneType.Menu));
        // Clips render in tasks, so waiting for them keeps an unfinished clip from passing for
        // silence.
        Task.WaitAll(Sounds.Clips.Select(clip => clip.Render()));
        bool IsHeardAfter(Action change)
        {
            change();
            game.Step();
            var heard = new float[AudioClip.SAMPLE_RATE];
            mixer.Read(heard);
            // Judging the last 10000 samples ignores sound that lingers at the start of the read
            // after a change.
            return heard[^10000..].Any(sample => sample != 0);
        }

        Assert.True(IsHeardAfter(() => AudioListener.IsPaused = true));
        Assert.False(IsHeardAfter(game.Minimise));
        Assert.True(IsHeardAfter(game.Restore));
        Assert.False(IsHeardAfter(() => Manager.MusicState(false)));
        // The listener has been paused since the first check, so this effect stays silent until
        // the pause is lifted in the next one. Reordering these lines changes what they prove.
        Assert.False(IsHeardAfter(() => Manager.PlaySoundEffect(SoundTag.FireAmbiance)));
        Assert.True(IsHeardAfter(() => AudioListener.IsPaused = false));
        Assert.False(IsHeardAfter(() => Manager.SetSoundEffectsStatus(false)));
        Assert.True(IsHeardAfter(() => Manager.MusicState(true)));
        Assert.False(IsHeardAfter(() => AudioListener.Configuration = new AudioConfiguration(Volume: 0)));
        Assert.True(IsHeardAfter(Manager.ResetAudioSettings));
        Assert.False(IsHeardAfter(Manager.Node.Destroy));
    });

    [Fact]
    public void HapticsPlayOnlyWhileSwitchedOnAndNotReleased() => Fresh.Run(game =>
    {
        game.Open(Sounds.ForScene(SceneType.Gameplay));
        var haptics = HapticManager.instance;
        HapticManager.ReleaseHaptic();
        haptics.TriggerHaptic(HapticManager.HapticType.Light);
        HapticManager.InitilaizeHaptic();
        haptics.TriggerHaptic(HapticManager.HapticType.Heavy);
        haptics.SetHapticState(false);
        haptics.TriggerHaptic(HapticManager.HapticType.Medium);
        // Light falls while haptics are released and Medium while they are switched off, which
        // leaves Heavy as the sole entry.
        Assert.Equal(["Haptics | Heavy impact"], game.Logged.Select(entry => entry.Message).Where(line => line.Contains("Haptics")));
    });

    /// <summary>
    /// Single throws unless exactly one sound has the tag, and the source must already be assigned,
    /// so call this after the scene is open.
    /// </summary>
    private static bool IsPlaying(SoundTag tag) => Manager.sounds.Single(sound => sound.tag == tag).audioSource!.IsPlaying;
}
