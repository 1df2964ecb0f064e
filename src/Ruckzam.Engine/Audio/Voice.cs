/*
 * Steps through a clip's frames at the pitch and adds them, scaled by a gliding gain, to a block
 * shared with other voices. The mixer replaces State to steer it and drops the voice once MixInto
 * returns false. Position and gain carry over from block to block.
 */
namespace Ruckzam.Engine.Audio;

/// <summary>One clip being mixed. Its gain glides, so that stopping, pausing and re-levelling never click.</summary>
internal struct Voice(SoundCommand start)
{
    /// <summary>
    /// A full swing from 0 to 1 takes 8 ms, about 353 frames.
    /// </summary>
    private const float GLIDE_PER_FRAME = 1 / (0.008f * AudioClip.SAMPLE_RATE);

    private double position;
    /// <summary>
    /// A clip begins at its full volume, keeping its attack; one that starts held glides in when
    /// released.
    /// </summary>
    private float gain = start.Paused ? 0 : start.Volume;

    public SoundCommand State = start;

    public readonly bool IsStopping => State.Action == SoundAction.Stop;

    /// <summary>Adds the next stretch to <paramref name="block"/>; false once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> block)
    {
        var rendering = State.Clip.Render();
        // Until the clip is rendered the voice waits at position 0, so it starts late but whole. A
        // stop or a failed render ends it.
        if (!rendering.IsCompletedSuccessfully)
            return !IsStopping && !rendering.IsFaulted;

        var silenced = IsStopping || State.Paused;
        // Already faded out, or not yet heard: there is nothing to fade.
        if (silenced && (gain == 0 || position == 0))
        {
            gain = 0;
            return !IsStopping;
        }

        var samples = rendering.Result;
        var frames = samples.Length / AudioClip.CHANNELS;
        var target = silenced ? 0 : State.Volume;
        for (var i = 0; i < block.Length; i += AudioClip.CHANNELS)
        {
            if (position >= frames)
            {
                if (!State.Loop)
                    return false;
                // Keeps the fraction beyond the end, so that loops stay in time.
                position %= frames;
            }

            gain = target > gain ? Math.Min(target, gain + GLIDE_PER_FRAME) : Math.Max(target, gain - GLIDE_PER_FRAME);
            var frame = (int)position;
            // The last frame blends into the first when looping, otherwise into itself.
            var next = frame + 1 < frames ? frame + 1 : State.Loop ? 0 : frame;
            var between = (float)(position - frame);
            block[i] += gain * float.Lerp(samples[frame * 2], samples[next * 2], between);
            block[i + 1] += gain * float.Lerp(samples[frame * 2 + 1], samples[next * 2 + 1], between);
            position += State.Pitch;
        }
        return true;
    }
}
