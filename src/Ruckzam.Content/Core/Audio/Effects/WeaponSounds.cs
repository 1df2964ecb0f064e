/*
 * Builds the shots of the hero's guns and the reload. A shot layers a thump for body, a blast or
 * noise for the powder and sometimes a falling or rising tone; most then pass the whole sum
 * through one low-pass, which dulls every layer alike. The recipes share no state, and the sound
 * sheet sets their final loudness and room.
 */
using Ruckzam.Content.Core.Audio.Synthesis;
using static Ruckzam.Content.Core.Audio.Synthesis.Instruments;
using static Ruckzam.Content.Core.Audio.Synthesis.Notes;
using static Ruckzam.Content.Core.Audio.Synthesis.Oscillators;
using static Ruckzam.Content.Core.Audio.Synthesis.Percussion;
using static Ruckzam.Content.Core.Audio.Synthesis.Sweep;

namespace Ruckzam.Content.Core.Audio.Effects;

/// <summary>The hero's guns. Heard thousands of times a level, they are short and have their top rounded off.</summary>
internal static class WeaponSounds
{
    public static Signal Rifle() =>
        (Thump(165, 0.1f) * 0.7f + Blast(4200, 900, 0.09f) * 0.7f
            + Triangle(0.06f, Settle(1300, 380, 0.04f)).Struck() * 0.4f).LowPass(5000);

    public static Signal MachineGun() =>
        (Thump(105, 0.09f) + Blast(2300, 500, 0.08f) * 0.8f + Tick(1900, 0.025f).After(0.03f) * 0.25f).LowPass(4000);

    /// <summary>
    /// Delays add up when nested: the pump's two ticks fall at 0.24 and 0.24 + 0.08 = 0.32 s,
    /// before the clip ends at 0.42 s.
    /// </summary>
    public static Signal Shotgun() =>
        (Thump(78, 0.22f) * 0.8f + Blast(5000, 600, 0.3f)
            + (Tick(1100) + Tick(1700).After(0.08f)).After(0.24f) * 0.3f).LowPass(5000);

    public static Signal Sniper() =>
        (Blast(8000, 2000, 0.07f) + Saw(0.3f, Settle(2600, 190, 0.12f)).LowPass(3200).Struck() * 0.55f
            + Thump(90, 0.2f) * 0.7f).LowPass(6500);

    public static Signal Launcher() =>
        Thump(70, 0.2f) + Sine(0.12f, Glide(200, 420, 0.08f)).Struck() * 0.5f
        + Noise(0.55f).BandPass(Glide(500, 2400, 0.45f)).Tremolo(38, 0.4f).Struck(0.08f) * 4;

    /// <summary>
    /// Magazine out, slide and click lead to the bolt at 0.4 s, whose longest layer, 0.14 s, ends
    /// at 0.54 s of the 0.65 s clip.
    /// </summary>
    public static Signal Reload() =>
        Tick(1200, 0.06f) + Thump(160, 0.07f) * 0.6f + Whoosh(1500, 3000, 0.12f).After(0.16f) * 0.3f
        + Tick(2200).After(0.27f) * 0.8f
        + (Tick(1600, 0.07f) + Metal(740, 0.14f) * 0.4f + Thump(130, 0.1f) * 0.8f).After(0.4f);
}
