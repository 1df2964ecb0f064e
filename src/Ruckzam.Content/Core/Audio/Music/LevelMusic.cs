/*
 * Composes the looping level track from text notation. Clip hands Write to Score.Loop, which calls
 * it with a score when the clip's samples are made. Write lays six sections of eight bars end to
 * end, and each section method adds melody, accompaniment and drums from its own first bar. The
 * tunes, chord lines and players are shared by the sections, which vary them by choosing another
 * lead or copying a player with a different gain.
 */
using Ruckzam.Content.Core.Audio.Synthesis;
using static Ruckzam.Content.Core.Audio.Synthesis.Percussion;

namespace Ruckzam.Content.Core.Audio.Music;

/// <summary>
/// A chase in A minor. It is heard for twelve minutes on end, so its sections change voice and one takes a breath.
/// </summary>
public static class LevelMusic
{
    /// <summary>
    /// Static fields are set in the order written, so the tunes and players below are still null
    /// here; Write may run only after the class is initialised. A bar lasts 240 / 140 = 1.71 s, the
    /// whole loop about 82 s.
    /// </summary>
    public static readonly AudioClip Clip =
        Score.Loop("Music_Level", bars: 48, beatsPerMinute: 140, swing: 0, loudness: -26, Write);

    /// <summary>
    /// One chord a bar, so eight names match the eight rows of a tune. Each name has to be a key of
    /// Score's chord table, or the lookup throws.
    /// </summary>
    private const string VERSE_CHORDS = "Am Am F G Am Am F E";
    private const string CHORUS_CHORDS = "F G C Am F G E E";
    private const string BREATHER_CHORDS = "Dm Am Dm Am F G E E";

    /// <summary>
    /// Eight steps make each an eighth note. A hold counts only within its row: in the second row
    /// A4 lasts three steps, about 0.64 s, but a "-" opening a row would be silent.
    /// </summary>
    private static readonly string[] verse =
    [
        "A4 .  A4 C5  E5  -  D5  C5",
        "D5 E5 -  A4  -   -  .   . ",
        "F4 .  A4 C5  F5  -  E5  C5",
        "D5 -  B4 G4  -   -  A4  B4",
        "A4 .  A4 C5  E5  -  D5  C5",
        "D5 E5 -  A5  -   -  G5  E5",
        "F5 -  E5 C5  A4  -  C5  D5",
        "E5 -  -  B4  G#4 -  B4  - ",
    ];

    private static readonly string[] chorus =
    [
        "A5 -  -  G5  -   -  F5  - ",
        "G5 -  -  D5  -   -  B4  D5",
        "E5 -  -  G5  -   -  C6  - ",
        "B5 -  A5 -   E5  -  .   . ",
        "A5 -  -  G5  -   -  F5  - ",
        "G5 -  -  A5  -   -  B5  - ",
        "B5 -  -  G#5 -   -  E5  - ",
        "D5 -  C5 -   B4  -  G#4 - ",
    ];

    /// <summary>
    /// The last bar rests to leave the snare roll of Breather in the open.
    /// </summary>
    private static readonly string[] breather =
    [
        "D5 -  -  -   F5  -  A5  - ",
        "E5 -  -  -   -   -  C5  - ",
        "D5 -  -  -   F5  -  A5  - ",
        "C6 -  -  B5  A5  -  -   - ",
        "A5 -  -  -   F5  -  C5  - ",
        "B4 -  -  -   D5  -  G5  - ",
        "E5 -  -  -   -   -  -   - ",
        ".  .  .  .   .   .  .   . ",
    ];

    /// <summary>
    /// Score caches rendered notes by player, pitch and length. Players compare by value, so a copy
    /// with another gain renders its notes anew.
    /// </summary>
    private static readonly Player reed = new(Instruments.Reed, Gain: 0.3f, Pan: 0.1f, Room: 0.25f);
    private static readonly Player brass = new(Instruments.Brass, Gain: 0.36f, Pan: -0.1f, Room: 0.3f);
    private static readonly Player marimba = new(Instruments.Marimba, Gain: 0.8f, Pan: -0.15f, Room: 0.25f);
    private static readonly Player pluck = new(Instruments.Pluck, Gain: 0.17f, Pan: 0.45f, Room: 0.2f);
    private static readonly Player pad = new(Instruments.Pad, Gain: 0.08f, Pan: -0.45f, Room: 0.5f);
    private static readonly Player bass = new(Instruments.DrivingBass, Gain: 0.31f);

    /// <summary>
    /// Sections start eight bars apart and end at bar 48, the count given to Loop. The final chorus
    /// doubles its tune on a quieter brass an octave lower.
    /// </summary>
    private static void Write(Score score)
    {
        Verse(score, 0, marimba);
        Verse(score, 8, reed);
        Chorus(score, 16, brass);
        Breather(score, 24);
        Verse(score, 32, brass);
        Chorus(score, 40, reed);
        score.Melody(40, brass with { Gain = 0.22f }, chorus, octave: -1);
    }

    private static void Verse(Score score, int bar, Player lead)
    {
        score.Melody(bar, lead, verse);
        score.Accompany(bar, bass, VERSE_CHORDS, "R R 8 R R 8 R 5");
        // Stabs on steps 0, 3 and 6 group the eight eighths as 3 + 3 + 2.
        score.Accompany(bar, pluck, VERSE_CHORDS, "abc . . abc . . abc .");
        score.Accompany(bar, pad with { Gain = 0.05f }, VERSE_CHORDS, "abc");
        Beat(score, bar, kick: "X.....x.X.X.....", hats: "X.x.X.x.X.x.X.xx");
    }

    private static void Chorus(Score score, int bar, Player lead)
    {
        score.Melody(bar, lead, chorus);
        score.Accompany(bar, bass, CHORUS_CHORDS, "R 8 R 8 R 8 R 8");
        // Sixteen steps make sixteenth notes. The three-note figure runs across the four beats,
        // and the closing b fills the sixteenth step.
        score.Accompany(bar, pluck, CHORUS_CHORDS, "a b c a b c a b c a b c a b c b", octave: 1);
        score.Accompany(bar, pad, CHORUS_CHORDS, "abc");
        Beat(score, bar, kick: "X...X...X...X...", hats: "xx.xxx.xxx.xxx.x");
        score.Drum(bar, 8, Hat(0.22f), ".X.X.X.X", 0.24f, pan: 0.3f);
    }

    private static void Breather(Score score, int bar)
    {
        score.Melody(bar, new Player(Instruments.Flute, Gain: 0.33f, Room: 0.5f), breather);
        score.Accompany(bar, new Player(Instruments.RoundBass, Gain: 0.23f), BREATHER_CHORDS, "R - - R - - 5 -");
        score.Accompany(bar, marimba with { Gain = 0.3f, Pan = 0.4f }, BREATHER_CHORDS, "a c b c a c b c");
        score.Accompany(bar, pad, BREATHER_CHORDS, "abc");
        score.Drum(bar, 8, Kick(), "X..x....", 0.55f);
        score.Drum(bar, 8, Shaker(), "XxXxXxXx", 0.2f, pan: 0.3f);
        // Six bars only, as the last two belong to the snare: eighths first, then sixteenths that
        // grow louder.
        score.Drum(bar, 6, Tick(1700, 0.07f), "....X...", 0.35f);
        score.Drum(bar + 6, 1, Snare(), "x.x.x.x.x.x.X.X.", 0.36f);
        score.Drum(bar + 7, 1, Snare(), "xxxxxxxxXxXxXXXX", 0.42f);
    }

    /// <summary>
    /// The pattern's length sets its grid, so 16 characters are sixteenths and a dropped one would
    /// shift the rest. The plain snare, on beats two and four, stops after seven bars to let the
    /// fill take the eighth.
    /// </summary>
    private static void Beat(Score score, int bar, string kick, string hats)
    {
        score.Drum(bar, 1, Cymbal(), "X", 0.22f, pan: -0.3f);
        score.Drum(bar, 8, Kick(), kick, 0.6f);
        score.Drum(bar, 8, Hat(0.06f), hats, 0.34f, pan: 0.3f);
        score.Drum(bar, 7, Snare(), "....X.......X...", 0.48f);
        score.Drum(bar + 7, 1, Snare(), "....X.....x.XxXX", 0.48f);
    }
}
