namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>A stereo recording that signals are laid onto, then finished into a clip's samples.</summary>
public sealed class Tape
{
    private const float LOOP_OVERHANG = 4;
    private const float FADE_OUT = 0.03f;

    private readonly float seconds;
    private readonly bool loops;
    private readonly float[] left, right, roomSend;

    public Tape(float seconds, bool loops)
    {
        this.seconds = seconds;
        this.loops = loops;
        var frames = Signal.Frames(loops ? seconds + LOOP_OVERHANG : seconds);
        (left, right, roomSend) = (new float[frames], new float[frames], new float[frames]);
    }

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="room">How much of it reverberates, from 0 to 1.</param>
    public void Add(Signal signal, double at = 0, float gain = 1, float pan = 0, float room = 0)
    {
        var samples = signal.Samples;
        var start = Signal.Frames(at);
        var count = Math.Min(samples.Length, left.Length - start);
        var (toLeft, toRight) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        for (var i = 0; i < count; i++)
        {
            left[start + i] += samples[i] * toLeft;
            right[start + i] += samples[i] * toRight;
            roomSend[start + i] += samples[i] * gain * room;
        }
    }

    /// <summary>
    /// Interleaved samples at the given loudness: a loop's over its whole length, a one-shot's at its loudest moment.
    /// </summary>
    public float[] Finish(float loudness)
    {
        var (l, r) = (FinishSide(left, stretch: 0), FinishSide(right, stretch: 37));
        var measured = Loudness.Of((l + r) * 0.5f, loops ? seconds : Loudness.MOMENT);
        var gain = Loudness.Gain(loudness - measured);
        var stereo = new float[l.Samples.Length * AudioClip.CHANNELS];
        for (var i = 0; i < l.Samples.Length; i++)
            (stereo[i * 2], stereo[i * 2 + 1]) = (l.Samples[i] * gain, r.Samples[i] * gain);
        return stereo;
    }

    private Signal FinishSide(float[] dry, int stretch)
    {
        var room = new Signal(Reverb.Of(roomSend, Math.Min(seconds * 0.7f, 1.6f), stretch));
        var side = (new Signal(dry) + room).HighPass(28);
        if (!loops)
            return side.Held(0.0005f, FADE_OUT);

        // What rings on past the end is laid over the start, which leaves no seam.
        var frames = Signal.Frames(seconds);
        return new Signal(side.Samples[..frames]) + new Signal(side.Samples[frames..]);
    }
}
