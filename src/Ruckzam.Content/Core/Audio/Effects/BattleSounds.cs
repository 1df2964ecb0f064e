/*
 * Builds enemy, boss and hero-hit sounds, each as a sum of short synthesised layers. Within a
 * layer, filters and an envelope shape a source, After delays it, and a factor weighs it against
 * the others. Nothing is stored between calls, so one recipe can sit inside another, as Explosion
 * does in BossKill. The sound sheet takes the methods uncalled and gives overall loudness and
 * room, so the factors here set the balance between layers.
 */
using Ruckzam.Content.Core.Audio.Synthesis;
using static Ruckzam.Content.Core.Audio.Synthesis.Instruments;
using static Ruckzam.Content.Core.Audio.Synthesis.Notes;
using static Ruckzam.Content.Core.Audio.Synthesis.Oscillators;
using static Ruckzam.Content.Core.Audio.Synthesis.Percussion;
using static Ruckzam.Content.Core.Audio.Synthesis.Sweep;

namespace Ruckzam.Content.Core.Audio.Effects;

/// <summary>Enemies, bosses and what they do to the hero.</summary>
internal static class BattleSounds
{
    public static Signal EnemyPop() => Sine(0.09f, Glide(240, 760, 0.06f)).Struck() + Noise(0.04f).BandPass(1300).Struck() * 0.6f;

    public static Signal EnemyShot() =>
        Pulse(0.17f, Glide(640, 210, 0.15f).Wobble(42, 0.1f)).LowPass(Glide(2200, 600, 0.15f), 2).Struck(0.006f);

    public static Signal HeroHurt() =>
        Thump(90, 0.18f) + Blast(3000, 600, 0.1f) * 0.6f
        + Saw(0.3f, Glide(390, 170, 0.26f)).BandPass(Glide(1200, 520, 0.26f), 2).Drive(4).Struck(0.01f);

    public static Signal Explosion() =>
        Thump(55, 0.45f) * 0.8f + Blast(3600, 220, 0.8f) + Crackle(0.7f, 70).BandPass(1500).Struck(0.1f) * 1.2f;

    public static Signal Cannon() =>
        Thump(66, 0.36f) + Blast(1900, 240, 0.4f) * 0.8f + Metal(147, 0.3f) * 0.25f
        + Sine(0.55f, Glide(1500, 800, 0.55f)).Held(0.2f, 0.3f).After(0.15f) * 0.06f;

    public static Signal BossStep() =>
        Thump(50, 0.32f) + Blast(700, 150, 0.25f) * 0.8f + Crackle(0.22f, 90).BandPass(1100).Struck(0.02f) * 0.6f;

    public static Signal BeastRoar()
    {
        // The pitch arches span the same 1.5 s as the sources, as do the filter arches below; a
        // new length has to be changed in all of them.
        var throat = (Saw(1.5f, Arch(62, 118, 1.5f).Wobble(29, 0.09f))
            + Saw(1.5f, Arch(91, 171, 1.5f).Wobble(37, 0.06f)) * 0.6f + Noise(1.5f))
            .Tremolo(26, 0.55f);
        var mouth = throat.BandPass(Arch(330, 780, 1.5f), 3) + throat.BandPass(Arch(850, 1400, 1.5f), 4) * 0.8f
            + throat.LowPass(200) * 0.5f;
        // Drive adds harmonics, so the low-pass comes after it to take off the harsh top.
        return mouth.Drive(3).LowPass(3500).Held(0.12f, 0.7f);
    }

    /// <summary>
    /// A spacing of 0 stacks the three notes into one chord, each rising from an octave below: A2
    /// goes from 55 to 110 Hz. The closing hiss runs from 1.1 to 1.7 s, inside the sheet's 1.9 s.
    /// </summary>
    public static Signal MachineRoar() =>
        Metal(110, 0.6f) * 0.6f + Thump(55, 0.3f) * 0.6f
        + Run("A2 D#3 A3", 0, hz => Pulse(1.3f, Settle(hz * 0.5f, hz, 0.45f), 0.25f)).Tremolo(14, 0.6f)
            .LowPass(Arch(400, 2600, 1.3f), 3).Drive(1.2f).Held(0.15f, 0.45f).After(0.1f) * 0.7f
        + Noise(0.6f).BandPass(4200).Struck(0.05f).After(1.1f) * 0.9f;

    /// <summary>
    /// Explosion is reused, so retuning it changes this too. The second blast starts at 0.4 s; the
    /// last of five bells enters at 0.8 + 4 * 0.08 = 1.12 s.
    /// </summary>
    public static Signal BossKill() =>
        Explosion() * 0.7f + Blast(4500, 500, 0.3f).After(0.18f) * 0.6f
        + Saw(0.6f, Glide(420, 60, 0.6f)).LowPass(1100).Held(0.02f, 0.3f) * 0.25f
        + (Thump(46, 0.8f) + Blast(4200, 150, 1.4f)).After(0.4f)
        + Run("C5 G5 C6 E6 G6", 0.08f, hz => Bell(hz, 0.9f)).After(0.8f) * 0.22f;

    /// <summary>Three whoops of a siren, done before the ducked music returns.</summary>
    public static Signal Alert() =>
        Run("A4 A4 A4", 0.8f, hz =>
            (Pulse(0.62f, Settle(hz * 0.7f, hz * 1.5f, 0.4f)) * 0.6f + Saw(0.62f, Settle(hz * 0.35f, hz * 0.75f, 0.4f)))
                .LowPass(2100, 1.2f).Held(0.04f, 0.15f) + Thump(70, 0.3f) * 0.7f);
}
