/*
 * Builds each pitched voice as one expression: oscillators make raw tones, filters or drive colour
 * them, and Struck or Held shapes the result. The envelope works from the length of the signal it
 * is given, so each layer that is struck separately dies at its own pace. Several voices add a
 * little to the requested seconds, letting the ending overlap the next note.
 */
using static Ruckzam.Content.Core.Audio.Synthesis.Oscillators;
using static Ruckzam.Content.Core.Audio.Synthesis.Sweep;

namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>The pitched voices, shared by the music and the effects so that both belong to one toy band.</summary>
public static class Instruments
{
    /// <summary>
    /// The higher partials are shorter as well as quieter, so the tone mellows as it rings. For 440
    /// Hz over 1 second they are 880 Hz for 0.6 seconds and 1848 Hz for 0.25.
    /// </summary>
    public static Signal Bell(float hz, float seconds) =>
        Sine(seconds, hz).Struck() + Sine(seconds * 0.6f, hz * 2).Struck() * 0.3f
        + Sine(seconds * 0.25f, hz * 4.2f).Struck() * 0.14f;

    public static Signal Glass(float hz, float seconds) =>
        Modulated(seconds, hz, 2.41f, Settle(0.9f, 0.1f, seconds / 2)).Struck();

    public static Signal Metal(float hz, float seconds) =>
        Modulated(seconds, hz, 1.41f, Settle(3.5f, 0.8f, seconds / 2)).Struck(0.001f);

    public static Signal Marimba(float hz, float seconds) =>
        Sine(seconds + 0.25f, hz).Struck() + Sine(0.12f, hz * 4).Struck() * 0.35f + Sine(0.2f, hz * 2).Struck() * 0.12f;

    public static Signal Pluck(float hz, float seconds) =>
        Pulse(seconds + 0.15f, hz, 0.3f).LowPass(Settle(hz * 9, hz * 2, 0.15f), 1.1f).Struck(0.003f);

    /// <summary>
    /// The fade starts 0.04 seconds before the requested end and runs 0.06 past it.
    /// </summary>
    public static Signal Flute(float hz, float seconds) =>
        (Triangle(seconds + 0.06f, Settle(hz * 0.98f, hz, 0.05f).Wobble(5.2f, 0.004f))
            + Noise(seconds + 0.06f).BandPass(hz * 2, 6) * 0.25f).Held(0.03f, 0.1f);

    public static Signal Brass(float hz, float seconds) =>
        (Saw(seconds + 0.05f, Settle(hz * 0.97f, hz, 0.04f)) + Saw(seconds + 0.05f, hz * 1.005f) * 0.6f)
            .LowPass(Settle(hz * 7, hz * 3.5f, 0.3f)).Held(0.015f, 0.08f) * 0.7f;

    public static Signal Reed(float hz, float seconds) =>
        Pulse(seconds + 0.02f, Settle(hz * 1.01f, hz, 0.03f).Wobble(6, 0.004f), 0.36f)
            .LowPass(Settle(4200, 2000, 0.25f)).Held(0.006f, 0.07f) * 0.7f;

    /// <summary>
    /// The two detuned saws beat against each other at 0.007 times the pitch, about 3 times a
    /// second at 440 Hz.
    /// </summary>
    public static Signal Pad(float hz, float seconds) =>
        (Saw(seconds + 0.3f, hz * 0.997f) + Saw(seconds + 0.3f, hz * 1.004f)).LowPass(1200).Held(0.2f, 0.4f) * 0.7f;

    /// <summary>
    /// The saw's rising ramp has a fundamental opposite in sign to the sine's, so the negative gain
    /// makes the two reinforce each other; a positive one would thin the bass.
    /// </summary>
    public static Signal RoundBass(float hz, float seconds) =>
        (Sine(seconds, hz) * 0.7f + Saw(seconds, hz).LowPass(Settle(900, 280, 0.2f)) * -0.6f).Held(0.006f, 0.06f);

    public static Signal DrivingBass(float hz, float seconds) =>
        Saw(seconds * 0.9f, hz).LowPass(Settle(1700, 330, 0.14f), 1.4f).Drive(1.4f).Held(0.004f, 0.04f);
}
