/*
 * Turns a dry signal into its reverberation only, which the caller mixes back in. Of sums six
 * parallel feedback delay lines into a fresh buffer, then passes that buffer through three
 * all-pass stages in series. The result is as long as the input, so a tail needs spare silence at
 * the end of the input.
 */
namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>A room: damped echoes in parallel, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float DAMPING = 0.35f;
    /// <summary>
    /// In samples. Unequal primes keep the lines' repeats from coinciding, which would sound as a
    /// ringing pitch.
    /// </summary>
    private static readonly int[] echoDelays = [1031, 1201, 1373, 1511, 1699, 1867];
    private static readonly int[] smearDelays = [613, 379, 149];

    /// <summary>The room's answer alone. Two ears given different <paramref name="stretch"/>es hear it wide.</summary>
    public static float[] Of(float[] dry, float decaySeconds, int stretch)
    {
        var wet = new float[dry.Length];
        foreach (var delay in echoDelays)
            AddEchoes(dry, wet, delay + stretch, decaySeconds);
        foreach (var delay in smearDelays)
            Smear(wet, delay + stretch);
        return wet;
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay, float decaySeconds)
    {
        // Sets the loss per trip so that every line falls by 60 dB in decaySeconds, whatever its
        // length: a trip lasting half that time keeps 0.001^0.5, about 0.032.
        var feedback = MathF.Pow(0.001f, delay / Signal.RATE / decaySeconds);
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // A one-pole low-pass inside the loop, so treble fades faster with each trip.
            dulled = line[at] + (dulled - line[at]) * DAMPING;
            line[at] = dry[i] + dulled * feedback + Filter.FLOOR;
            wet[i] += dulled * 0.3f;
        }
    }

    private static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = wet[i] + line[at] * 0.6f;
            // An impulse of 1 comes out as -0.6, then 0.64 and 0.384 at intervals of the delay:
            // spread in time, with the balance of frequencies unchanged.
            wet[i] = line[at] - fed * 0.6f;
            line[at] = fed;
        }
    }
}
