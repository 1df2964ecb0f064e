using static Ruckzam.Content.Core.Audio.Synthesis.Oscillators;
using static Ruckzam.Content.Core.Audio.Synthesis.Sweep;

namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>The unpitched building blocks of drums, shots and impacts.</summary>
public static class Percussion
{
    /// <summary>A body blow that drops to <paramref name="hz"/>.</summary>
    public static Signal Thump(float hz, float seconds) =>
        Sine(seconds, Settle(hz * 3.2f, hz, seconds / 4)).Struck(0.001f).Drive(1.6f);

    /// <summary>A small hard contact: a latch, a stick, a switch.</summary>
    public static Signal Tick(float hz, float seconds = 0.04f) =>
        Noise(seconds).BandPass(hz, 3).Struck(0.0005f) * 2 + Sine(seconds, hz * 0.6f).Struck(0.0005f) * 0.4f;

    /// <summary>A burst of noise that dulls as it dies.</summary>
    public static Signal Blast(float fromHz, float toHz, float seconds) =>
        Noise(seconds).LowPass(Settle(fromHz, toHz, seconds / 2)).Drive(2.5f).Struck(0.001f);

    public static Signal Whoosh(float fromHz, float toHz, float seconds) =>
        Noise(seconds).BandPass(Glide(fromHz, toHz, seconds), 2).Held(seconds * 0.55f, seconds * 0.45f) * 2;

    public static Signal Kick() => Thump(52, 0.3f) + Tick(2400, 0.015f) * 0.15f;

    public static Signal Snare() => Noise(0.24f).BandPass(3000, 0.6f).Struck(0.001f) * 1.3f + Thump(185, 0.12f) * 0.55f;

    public static Signal Hat(float seconds) => Noise(seconds).BandPass(8500, 1.4f).Struck(0.001f);

    public static Signal Shaker() => Noise(0.12f).BandPass(6200, 1.6f).Struck(0.018f) * 1.6f;

    public static Signal Cymbal() => Noise(1.8f).BandPass(Settle(7500, 5500, 1), 1).Struck(0.004f);
}
