namespace Ruckzam.Engine.Audio;

public enum SoundAction
{
    /// <summary>Plays the clip from its start, cutting off whatever the voice was playing.</summary>
    Start,

    /// <summary>Changes the volume, pitch, looping or pause of a voice that is under way.</summary>
    Adjust,
    Stop,
}

/// <summary>What one source wants of the mixer, with the source's whole state at that moment.</summary>
public readonly record struct SoundCommand(
    SoundAction Action, int Voice, AudioClip Clip, float Volume = 1, float Pitch = 1, bool Loop = false, bool Paused = false);
