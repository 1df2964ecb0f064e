using Ruckzam.Content.Core.Audio.Synthesis;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Content.Core.Audio;

/// <summary>A row of the sound sheet: a recipe, and how it sits in the mix.</summary>
public sealed class SoundEffect
{
    private readonly bool loops;
    private readonly bool ignoresPause;

    /// <param name="loudness">What the clip is levelled to, in decibels; see <see cref="Loudness"/>.</param>
    /// <param name="room">How much it reverberates, from 0 to 1.</param>
    public SoundEffect(
        AudioManager.SoundTag tag, Func<Signal> recipe, float seconds, float loudness,
        float room = 0, bool inPause = false, bool loop = false)
    {
        (Tag, loops, ignoresPause) = (tag, loop, inPause);
        Clip = new AudioClip(tag.ToString(), seconds, () =>
        {
            var tape = new Tape(seconds, loop);
            tape.Add(recipe(), room: room);
            return tape.Finish(loudness);
        });
    }

    public AudioManager.SoundTag Tag { get; }

    public AudioClip Clip { get; }

    public SoundsWrapper NewEntry() =>
        new() { Name = Clip.Name, clip = Clip, tag = Tag, loop = loops, ignorePause = ignoresPause };
}
