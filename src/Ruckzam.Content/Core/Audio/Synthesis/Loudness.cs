namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>
/// Measures sound roughly as the ear does, in decibels below full scale, so that clips can be balanced by number.
/// </summary>
public static class Loudness
{
    /// <summary>The ear sums over about this many seconds, so a shorter sound seems quieter than its samples say.</summary>
    public const float MOMENT = 0.2f;

    /// <summary>The loudest stretch of <paramref name="seconds"/>.</summary>
    public static float Of(Signal signal, float seconds)
    {
        // Rumble counts for little, and treble for 4 dB more.
        var body = signal.HighPass(70, 0.5f);
        var heard = (body + body.HighPass(1500, 0.5f) * 0.6f).Samples;
        var window = Signal.Frames(seconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i];
            if (i >= window)
                energy -= heard[i - window] * heard[i - window];
            most = Math.Max(most, energy);
        }
        return 10 * (float)Math.Log10(most / window);
    }

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
}
