/*
 * Builds the sounds of the hero's skills from filtered noise, falling or rising tones and a few
 * glassy notes. Each recipe stands alone and stays within 0.6 s of source material, leaving its
 * level and reverb to the sound sheet.
 */
using Ruckzam.Content.Core.Audio.Synthesis;
using static Ruckzam.Content.Core.Audio.Synthesis.Instruments;
using static Ruckzam.Content.Core.Audio.Synthesis.Notes;
using static Ruckzam.Content.Core.Audio.Synthesis.Oscillators;
using static Ruckzam.Content.Core.Audio.Synthesis.Percussion;
using static Ruckzam.Content.Core.Audio.Synthesis.Sweep;

namespace Ruckzam.Content.Core.Audio.Effects;

/// <summary>They repeat every few seconds through a whole level, so they are short and soft.</summary>
internal static class SkillSounds
{
    /// <summary>
    /// Both voices fall by nearly the same ratio, 2400 to 420 and 1230 to 215, so they stay just
    /// under an octave apart all the way down.
    /// </summary>
    public static Signal Laser() =>
        Saw(0.26f, Settle(2400, 420, 0.16f)).LowPass(3600).Struck() * 0.6f + Sine(0.26f, Settle(1230, 215, 0.16f)).Struck();

    public static Signal Knife() =>
        Noise(0.3f).BandPass(Arch(900, 3400, 0.3f), 3).Tremolo(17, 0.7f).Struck(0.05f) * 3 + Bell(Hz("A#6"), 0.2f) * 0.1f;

    /// <summary>
    /// The bell marks the start; tone and noise both wait 0.05 s, so they rise together.
    /// </summary>
    public static Signal Grenade() =>
        Bell(Hz("E7"), 0.08f) * 0.2f + Sine(0.22f, Glide(170, 480, 0.22f)).Struck(0.02f).After(0.05f)
        + Noise(0.2f).BandPass(Glide(500, 1400, 0.2f), 2).Struck(0.06f).After(0.05f);

    public static Signal IceWave() =>
        Noise(0.6f).BandPass(Glide(700, 4200, 0.6f), 2).Held(0.12f, 0.4f) + Crackle(0.6f, 140).BandPass(5000).Held(0.1f, 0.4f)
        + Run("D6 A6 E7", 0.08f, hz => Glass(hz, 0.3f)) * 0.15f;
}
