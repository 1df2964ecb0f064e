namespace Ruckzam.Content.Core.Audio.Synthesis;

internal enum FilterKind { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal static class Filter
{
    private const int RETUNE_EVERY = 16;
    private const float HIGHEST_CUTOFF = 18000;

    // Far below hearing. It keeps a dying signal out of the subnormal numbers, which are very slow to compute with.
    public const float FLOOR = 1e-15f;

    public static Signal Apply(Signal signal, FilterKind kind, Sweep cutoff, float resonance)
    {
        var input = signal.Samples;
        var output = new float[input.Length];
        float damping = 1 / resonance, tuning = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < input.Length; i++)
        {
            if (i % RETUNE_EVERY == 0)
                tuning = MathF.Tan(MathF.PI * Math.Min(cutoff.At(i / Signal.RATE), HIGHEST_CUTOFF) / Signal.RATE);

            var high = (input[i] + FLOOR - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high + FLOOR;
            lowState = low + tuning * band;
            output[i] = kind == FilterKind.Low ? low : kind == FilterKind.Band ? band * damping : high;
        }
        return new Signal(output);
    }
}
