namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>The raw sources. They have no envelope: end each with <c>Struck</c> or <c>Held</c>.</summary>
public static class Oscillators
{
    public static Signal Sine(float seconds, Sweep hz) => Cycle(seconds, hz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Sweep hz) => Cycle(seconds, hz, (phase, _) => 4 * Math.Abs(phase - 0.5f) - 1);

    public static Signal Saw(float seconds, Sweep hz) => Cycle(seconds, hz, Ramp);

    /// <param name="width">0.5 is a hollow square; narrower is reedier.</param>
    public static Signal Pulse(float seconds, Sweep hz, float width = 0.5f) =>
        Cycle(seconds, hz, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>
    /// A sine bent by another at <paramref name="ratio"/> times its pitch; odd ratios ring like metal or glass.
    /// </summary>
    public static Signal Modulated(float seconds, float hz, float ratio, Sweep depth) =>
        Sine(seconds, hz * ratio).Map((bend, t) => MathF.Sin(MathF.Tau * (hz * t % 1) + depth.At(t) * bend));

    public static Signal Noise(float seconds)
    {
        var random = Seeded(seconds);
        return Silence(seconds).Map((_, _) => random.NextSingle() * 2 - 1);
    }

    /// <summary>Sparse pops of uneven strength: embers, sparks, rubble.</summary>
    public static Signal Crackle(float seconds, float popsPerSecond)
    {
        var random = Seeded(seconds + popsPerSecond);
        var level = 0f;
        return Noise(seconds).Map((noise, _) =>
        {
            level = random.NextSingle() < popsPerSecond / Signal.RATE ? 0.3f + random.NextSingle() : level * 0.992f
            + Filter.FLOOR;
            return noise * level;
        });
    }

    private static Signal Silence(float seconds) => new(new float[Signal.Frames(seconds)]);

    // Seeded by the recipe's own numbers, so a sound is the same in every run and takes nothing from the game's chance.
    private static Random Seeded(float number) => new(BitConverter.SingleToInt32Bits(number));

    private static Signal Cycle(float seconds, Sweep hz, Func<float, float, float> wave)
    {
        var phase = 0f;
        return Silence(seconds).Map((_, t) =>
        {
            var step = hz.At(t) / Signal.RATE;
            phase = (phase + step) % 1;
            return wave(phase, step);
        });
    }

    // A sawtooth with its jump rounded over two samples; a sharp one would alias.
    private static float Ramp(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - MathF.Pow(1 - (1 - phase) / step, 2) : ramp;
    }
}
