/*
 * Builds the sounds of pickups, level gains, victory and defeat, mostly from named notes. Run
 * spaces the notes into a melody, or stacks them into a chord when the spacing is 0. Clink and
 * Fanfare hold the timbres that several recipes or several steps of one recipe share, so a change
 * to either reaches all their callers.
 */
using Ruckzam.Content.Core.Audio.Synthesis;
using static Ruckzam.Content.Core.Audio.Synthesis.Instruments;
using static Ruckzam.Content.Core.Audio.Synthesis.Notes;
using static Ruckzam.Content.Core.Audio.Synthesis.Oscillators;
using static Ruckzam.Content.Core.Audio.Synthesis.Percussion;
using static Ruckzam.Content.Core.Audio.Synthesis.Sweep;

namespace Ruckzam.Content.Core.Audio.Effects;

/// <summary>Pickups, payouts and fanfares.</summary>
internal static class RewardSounds
{
    public static Signal Gem() =>
        Sine(0.11f, Settle(Hz("C6"), Hz("E6"), 0.025f)).Struck(0.003f) + Sine(0.05f, Hz("E7")).Struck() * 0.12f;

    public static Signal Coin() => Clink(Hz("A6"));

    public static Signal Coins() => Run("G6 C7 A6 D7 G6 E7 A6 C7", 0.058f, Clink).Held(0.001f, 0.45f);

    /// <summary>
    /// The sine lies 0.6% above the glass note, so the two drift in and out of phase and shimmer.
    /// </summary>
    public static Signal Diamond() => Run("E6 B6 E7", 0.045f, hz => Glass(hz, 0.6f) + Sine(0.6f, hz * 1.006f).Struck() * 0.4f);

    public static Signal LevelUp() =>
        Run("C5 E5 G5 C6 E6", 0.06f, hz => Pluck(hz, 0.15f)) * 0.7f + Whoosh(800, 5000, 0.35f) * 0.15f
        + Run("C6 E6 G6", 0.01f, hz => Bell(hz, 0.9f)).After(0.3f) * 0.45f;

    /// <summary>
    /// The pick-up notes fall at 0, 0.11 and 0.22 s; the full chord waits until 0.36 s, slightly
    /// later than a fourth note would.
    /// </summary>
    public static Signal RankUp() =>
        Run("G4 C5 E5", 0.11f, hz => Brass(hz, 0.08f))
        + (Run("C4 E4 C5 G5", 0, hz => Brass(hz, 0.65f)) * 0.5f + Kick() + Cymbal() * 0.5f).After(0.36f)
        + Run("G6 E6 G6 C7", 0.08f, hz => Bell(hz, 0.7f)).After(0.5f) * 0.3f;

    /// <summary>
    /// The beat is 0.36 s: three notes of 0.12 s fill the first, and the chords land at 0.36, 0.72
    /// and 1.08 s. A new tempo means changing all of these.
    /// </summary>
    public static Signal Victory() =>
        Run("C5 E5 G5", 0.12f, hz => Brass(hz, 0.09f))
        + Fanfare("F4 C5 A5", 0.26f).After(0.36f) + Fanfare("G4 D5 B5", 0.26f).After(0.72f)
        + (Fanfare("C4 G4 E5 C6", 1) + Cymbal() * 0.6f).After(1.08f)
        + Run("C6 E6 G6 C7 G6 C7", 0.09f, hz => Bell(hz, 0.8f)).After(1.2f) * 0.3f;

    /// <summary>
    /// Four notes of 0.24 s take 0.96 s, which is where the last chord enters.
    /// </summary>
    public static Signal Defeat() =>
        Run("E5 D5 C5 B4", 0.24f, hz => Reed(hz, 0.2f).LowPass(1600))
        + (Triangle(1.1f, Glide(Hz("A4"), Hz("A4") * 0.97f, 1.1f).Wobble(5.5f, 0.012f)).Held(0.02f, 0.8f)
            + Run("A2 E3 C4", 0, hz => Pad(hz, 0.8f)) * 0.35f + Thump(60, 0.4f) * 0.7f).After(0.96f);

    /// <summary>
    /// The sine at 1.53 times the pitch is no whole multiple of it, which gives the ring its
    /// metallic edge.
    /// </summary>
    private static Signal Clink(float hz) =>
        Glass(hz, 0.22f) + Sine(0.12f, hz * 1.53f).Struck() * 0.4f + Tick(5000, 0.012f) * 0.3f;

    private static Signal Fanfare(string chord, float seconds) => Run(chord, 0, hz => Brass(hz, seconds)) * 0.55f + Kick() * 0.8f;
}
