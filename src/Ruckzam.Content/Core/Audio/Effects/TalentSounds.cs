/*
 * Builds the sounds of status effects and talents, mixing noise, crackle, sweeps and runs of
 * glassy notes. The recipes are independent except that Thunder contains Zap, so a change to the
 * spark is heard in both. Fire is the one made for looping: its length and that of its clip both
 * come from FIRE_LOOP_SECONDS, which the sound sheet also reads. The others play once and have to
 * fit the seconds given in their row.
 */
using Ruckzam.Content.Core.Audio.Synthesis;
using static Ruckzam.Content.Core.Audio.Synthesis.Instruments;
using static Ruckzam.Content.Core.Audio.Synthesis.Notes;
using static Ruckzam.Content.Core.Audio.Synthesis.Oscillators;
using static Ruckzam.Content.Core.Audio.Synthesis.Percussion;
using static Ruckzam.Content.Core.Audio.Synthesis.Sweep;

namespace Ruckzam.Content.Core.Audio.Effects;

/// <summary>Status effects and talents: each element has a material of its own.</summary>
internal static class TalentSounds
{
    /// <summary>
    /// The sheet uses this as the clip length while Fire renders one second more. With 5, the
    /// six-second source puts its last second over the first of the looping tape; that overlap has
    /// to match the one-second attack and release in Fire.
    /// </summary>
    public const float FIRE_LOOP_SECONDS = 5;

    public static Signal Freeze() =>
        Crackle(0.25f, 260).BandPass(Glide(6000, 3000, 0.25f)).Struck() * 2
        + Run("B6 G6 D7", 0.035f, hz => Glass(hz, 0.26f)) * 0.35f;

    public static Signal Ignite() =>
        Noise(0.7f).LowPass(Arch(220, 2100, 0.45f), 1.3f).Tremolo(23, 0.35f).Struck(0.09f) * 4 + Thump(75, 0.25f) * 0.35f
        + Crackle(0.6f, 45).BandPass(2800).Held(0.1f, 0.4f) * 0.6f;

    /// <summary>A second longer than its loop: the release lies over the attack.</summary>
    public static Signal Fire() =>
        (Noise(FIRE_LOOP_SECONDS + 1).LowPass(((Sweep)420).Wobble(0.6f, 0.3f).Wobble(3.4f, 0.2f)).Tremolo(7.4f, 0.3f) * 1.5f
            + Crackle(FIRE_LOOP_SECONDS + 1, 26).BandPass(2400, 0.8f)
            + Crackle(FIRE_LOOP_SECONDS + 1, 7).BandPass(900) * 2).Held(1, 1);

    /// <summary>
    /// Each note slides up from 4% under its pitch, and the notes overlap because they last far
    /// longer than their 0.07 s spacing.
    /// </summary>
    public static Signal Heal() =>
        Run("G4 C5 E5 G5", 0.07f, hz => Sine(0.65f, Settle(hz * 0.96f, hz, 0.08f).Wobble(6, 0.005f)).Struck(0.04f));

    public static Signal Zap() =>
        Saw(0.3f, Settle(1900, 240, 0.15f).Wobble(71, 0.45f)).BandPass(1800, 0.7f).Struck()
        + Crackle(0.32f, 320).BandPass(4000).Struck() * 1.8f;

    /// <summary>
    /// The discharge and the crack come at once, the rumble 0.05 s later. The tremolo breaks the
    /// long blast into rolls.
    /// </summary>
    public static Signal Thunder() =>
        Zap() * 0.6f + Blast(7000, 1200, 0.16f) + Thump(62, 0.45f) * 0.6f + Blast(1500, 170, 1.2f).Tremolo(11, 0.55f).After(0.05f)
        + Run("A4 E5 A5", 0, hz => Bell(hz, 1)).After(0.03f) * 0.14f;

    /// <summary>
    /// Each voice falls from 1.2 to 0.75 times its note, so A3 goes from 264 to 165 Hz. The
    /// band-pass wraps the whole run, so one closing sweep covers all three staggered voices.
    /// </summary>
    public static Signal Curse() =>
        Run("A3 D#4 A#4", 0.04f, hz => Saw(0.75f, Glide(hz * 1.2f, hz * 0.75f, 0.75f).Wobble(7, 0.03f)).Held(0.15f, 0.5f))
            .BandPass(Glide(1700, 380, 0.8f), 3);

    /// <summary>
    /// Each note climbs an octave into place, C4 starting from C3. The tremolo is the same as in
    /// ShieldDown, which ties the pair together by ear.
    /// </summary>
    public static Signal ShieldUp() =>
        Run("C4 G4 C5", 0.03f, hz => Triangle(0.55f, Settle(hz / 2, hz, 0.2f)).Tremolo(19, 0.45f).Held(0.15f, 0.35f)) * 0.5f
        + Glass(Hz("G6"), 0.5f).After(0.22f) * 0.4f;

    public static Signal ShieldDown() =>
        Noise(0.16f).BandPass(4500, 1).Struck() * 1.3f + Run("D#7 A6 C7 F#6 D6", 0.035f, hz => Glass(hz, 0.25f)) * 0.3f
        + Triangle(0.5f, Glide(620, 110, 0.45f)).Tremolo(19, 0.45f).Struck() * 1.2f;

    /// <summary>
    /// The three layers end within 0.02 s of each other, and the envelope lies over their sum, so
    /// its one-second release hides the uneven ends.
    /// </summary>
    public static Signal Tornado() =>
        (Noise(1.8f).BandPass(Arch(280, 950, 1.8f).Wobble(4.5f, 0.28f), 5) * 2.2f
            + Noise(1.79f).BandPass(Arch(900, 2100, 1.8f).Wobble(3.1f, 0.2f), 9) * 0.8f
            + Noise(1.78f).LowPass(240)).Held(0.35f, 1);

    public static Signal Shatter() =>
        Noise(0.12f).BandPass(5200, 1).Struck() * 1.4f + Thump(130, 0.12f) * 0.4f
        + Run("F7 C#7 G#6 D7 A6", 0.025f, hz => Glass(hz, 0.2f)) * 0.3f;

    public static Signal ShockWave() =>
        Thump(58, 0.35f) + Saw(0.45f, Settle(520, 90, 0.25f)).LowPass(Glide(3200, 300, 0.45f), 2).Tremolo(42, 0.5f).Struck() * 0.7f;

    public static Signal Gaze() =>
        Run("E5 B5", 0.02f, hz => Triangle(0.5f, Glide(hz, hz * 0.7f, 0.5f).Wobble(13, 0.02f)).Struck(0.05f))
        + Noise(0.4f).BandPass(Glide(900, 3800, 0.4f), 4).Struck(0.08f);

    /// <summary>
    /// At 90 pulses a second the tremolo gives about 12 teeth in 0.13 s.
    /// </summary>
    public static Signal SawCut() =>
        Saw(0.13f, Glide(1150, 780, 0.13f)).Tremolo(90, 0.6f).BandPass(2300, 1.2f).Struck() + Noise(0.08f).BandPass(4200).Struck() * 0.6f;

    /// <summary>
    /// Thump and bell share a 0.04 s delay and hit together, while the slicing noise still sounds.
    /// </summary>
    public static Signal Execution() =>
        Noise(0.09f).BandPass(Glide(7000, 1800, 0.09f), 2).Struck() * 2 + Thump(95, 0.16f).After(0.04f) * 0.8f
        + Bell(Hz("E6"), 0.2f).After(0.04f) * 0.15f;
}
