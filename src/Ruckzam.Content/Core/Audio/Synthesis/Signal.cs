namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>A stretch of mono sound. Every operation gives a new signal: <c>+</c> layers, <c>*</c> sets the level.</summary>
public sealed class Signal(float[] samples)
{
    public const float RATE = AudioClip.SAMPLE_RATE;

    public float[] Samples => samples;

    private float Seconds => samples.Length / RATE;

    public static int Frames(double seconds) => (int)Math.Round(seconds * RATE);

    public static Signal operator +(Signal a, Signal b)
    {
        var (longer, shorter) = a.Samples.Length > b.Samples.Length ? (a.Samples, b.Samples) : (b.Samples, a.Samples);
        float[] sum = [.. longer];
        for (var i = 0; i < shorter.Length; i++)
            sum[i] += shorter[i];
        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>Passes each sample and its time, in order, through <paramref name="shape"/>.</summary>
    public Signal Map(Func<float, float, float> shape)
    {
        var shaped = new float[samples.Length];
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = shape(samples[i], i / RATE);
        return new Signal(shaped);
    }

    public Signal After(float seconds) => new([.. new float[Frames(seconds)], .. samples]);

    /// <summary>The envelope of something hit: a quick rise, then a decay that reaches silence at the end.</summary>
    public Signal Struck(float attack = 0.002f) =>
        Map((sample, t) => sample * Math.Min(t / attack, 1) * MathF.Exp(-4 * t / Seconds) * (1 - t / Seconds));

    /// <summary>The envelope of something blown. An attack laid over an equal release keeps noise at an even loudness.</summary>
    public Signal Held(float attack, float release) =>
        Map((sample, t) => sample * Rise(t / attack) * Rise((Seconds - t) / release));

    public Signal Tremolo(float rate, float depth) =>
        Map((sample, t) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * t))));

    /// <summary>Saturates, which adds overtones that let low sounds carry on small speakers.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Signal LowPass(Sweep cutoff, float resonance = 0.7f) => Filter.Apply(this, FilterKind.Low, cutoff, resonance);

    public Signal BandPass(Sweep centre, float resonance = 1.5f) => Filter.Apply(this, FilterKind.Band, centre, resonance);

    public Signal HighPass(Sweep cutoff, float resonance = 0.7f) => Filter.Apply(this, FilterKind.High, cutoff, resonance);

    private static float Rise(float progress) => progress >= 1 ? 1 : float.SinPi(progress / 2);
}
