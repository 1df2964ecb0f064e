/*
 * Builds the interface sounds: taps, purchases, gear changes and chests. Unpitched knocks come
 * from thumps, ticks and whooshes, while Run plays named notes through an instrument at a fixed
 * spacing. After places the layers in time, and brackets around a group let several of them share
 * one delay. Each method is a self-contained recipe that the sound sheet hands over to be rendered
 * later.
 */
using Ruckzam.Content.Core.Audio.Synthesis;
using static Ruckzam.Content.Core.Audio.Synthesis.Instruments;
using static Ruckzam.Content.Core.Audio.Synthesis.Notes;
using static Ruckzam.Content.Core.Audio.Synthesis.Oscillators;
using static Ruckzam.Content.Core.Audio.Synthesis.Percussion;
using static Ruckzam.Content.Core.Audio.Synthesis.Sweep;

namespace Ruckzam.Content.Core.Audio.Effects;

/// <summary>Taps and workshop noises. Pitched ones keep to the notes of the music.</summary>
internal static class MenuSounds
{
    public static Signal Click() => Sine(0.07f, Settle(1150, 700, 0.03f)).Struck(0.001f) + Tick(2600, 0.02f) * 0.25f;

    public static Signal Selector() =>
        Whoosh(700, 2400, 0.1f) * 0.25f + Sine(0.14f, Glide(390, 660, 0.05f)).Struck(0.004f).After(0.02f);

    public static Signal Confirm() => Run("G5 C6", 0.07f, hz => Marimba(hz, 0.05f));

    public static Signal Notification() => Run("E6 C6 G6", 0.1f, hz => Bell(hz, 0.5f));

    public static Signal Buy() =>
        Tick(1400, 0.06f) + Thump(170, 0.08f) * 0.6f + Tick(2300).After(0.05f) * 0.7f
        + Run("G6 C7", 0.06f, hz => Glass(hz, 0.55f)).After(0.1f) * 0.6f;

    /// <summary>
    /// Two bracketed groups follow the whoosh, at 0.06 and 0.13 s, so the layers of each land as
    /// one hit.
    /// </summary>
    public static Signal Equip() =>
        Whoosh(900, 2200, 0.08f) * 0.35f + (Thump(130, 0.14f) + Tick(1500, 0.05f) * 0.8f).After(0.06f)
        + (Tick(3000) * 0.6f + Metal(880, 0.18f) * 0.3f).After(0.13f);

    public static Signal WeaponUpgrade() =>
        Metal(660, 0.35f) * 0.7f + Thump(140, 0.1f) * 0.7f
        + Run("G5 C6 E6 G6", 0.055f, hz => Bell(hz, 0.45f)).After(0.09f) * 0.55f;

    /// <summary>
    /// Four ticks end their run at 0.12 s, the thud follows at 0.19 s, and the five metal pieces
    /// start between 0.21 and 0.51 s. Moving one delay alone changes that order.
    /// </summary>
    public static Signal WeaponDismantle() =>
        Run("A6 B6 C7 D7", 0.04f, hz => Tick(hz)) * 0.6f + (Thump(95, 0.2f) + Blast(3500, 500, 0.2f) * 0.5f).After(0.19f)
        + Run("D#5 A#5 F#4 C#5 G4", 0.075f, hz => Metal(hz, 0.2f)).After(0.21f) * 0.45f;

    public static Signal ChestKnock() =>
        Thump(150, 0.12f) + Tick(800, 0.06f) + (Thump(190, 0.1f) * 0.6f + Metal(1100, 0.1f) * 0.2f).After(0.08f);

    /// <summary>
    /// The creak comes first, then the rush of air, then the notes. The eighth bell enters at 0.4 +
    /// 7 * 0.055 = 0.785 s and is given 0.9 s, so the sheet's two seconds leave time for reverb.
    /// </summary>
    public static Signal ChestOpen() =>
        Tick(1300, 0.06f) + Thump(110, 0.16f) * 0.8f
        + Saw(0.36f, Glide(42, 95, 0.36f).Wobble(9, 0.12f))
            .BandPass(Glide(650, 1300, 0.36f), 6).Held(0.05f, 0.1f).After(0.07f) * 2.5f
        + Whoosh(600, 5000, 0.6f).After(0.2f) * 0.2f
        + Run("C5 E5 G5 C6 D6 E6 G6 C7", 0.055f, hz => Bell(hz, 0.9f)).After(0.4f) * 0.4f
        + Run("C4 G4 E5", 0, hz => Pad(hz, 0.7f)).After(0.45f) * 0.2f;
}
