/*
 * Composes the looping menu track in four sections of eight bars. Clip gives Write to Score.Loop,
 * which runs it on a new score when the samples are needed. Write places the melodies section by
 * section, then lays bass, plucks, pad and most drums under all 32 bars in one go. The question
 * and answer tunes share their first five bars through hook, so an edit there changes both.
 */
using Ruckzam.Content.Core.Audio.Synthesis;
using static Ruckzam.Content.Core.Audio.Synthesis.Percussion;

namespace Ruckzam.Content.Core.Audio.Music;

/// <summary>An easy, swung stroll in C major: the tune on marimba, a bridge on flute, the tune again on both.</summary>
public static class MenuMusic
{
    /// <summary>
    /// A bar lasts 240 / 108 = 2.22 s and the loop about 71 s. The swing delays each off-beat
    /// eighth by 0.22 of 0.278 s, about 0.06 s.
    /// </summary>
    public static readonly AudioClip Clip =
        Score.Loop("Music_Menu", bars: 32, beatsPerMinute: 108, swing: 0.22f, loudness: -25, Write);

    private const string QUESTION_CHORDS = "C Am F G C Am F G";
    private const string ANSWER_CHORDS = "C Am F G C F G C";
    private const string BRIDGE_CHORDS = "F G Em Am Dm Em F G";

    /// <summary>
    /// Has to stay above question and answer: static fields are set in the order written, and both
    /// copy these rows while being set. Five rows plus their own three make eight bars.
    /// </summary>
    private static readonly string[] hook =
    [
        "E5 .  G5 E5 C5 -  D5 E5",
        "A4 -  C5 E5 -  -  .  . ",
        "F5 .  A5 F5 C5 -  D5 E5",
        "D5 -  B4 G4 -  -  .  . ",
        "E5 .  G5 E5 C5 -  D5 E5",
    ];

    /// <summary>
    /// The last bar ends on two pick-up notes that lead into the answer.
    /// </summary>
    private static readonly string[] question =
    [
        .. hook,
        "A5 -  G5 E5 -  -  C5 D5",
        "F5 -  E5 C5 A4 -  C5 - ",
        "D5 -  -  -  .  .  G4 B4",
    ];

    private static readonly string[] answer =
    [
        .. hook,
        "A5 -  G5 F5 -  -  C5 D5",
        "F5 -  E5 D5 B4 -  D5 - ",
        "C5 -  -  -  .  .  .  . ",
    ];

    private static readonly string[] bridge =
    [
        "A5 -  -  G5 F5 -  C5 - ",
        "G5 -  -  F5 D5 -  B4 - ",
        "G5 -  -  E5 B4 -  E5 G5",
        "E5 -  -  -  C5 -  .  . ",
        "F5 -  -  E5 D5 -  A4 - ",
        "G5 -  -  F5 E5 -  B4 - ",
        "A5 -  G5 -  F5 -  A5 - ",
        "G5 -  -  -  F5 -  D5 - ",
    ];

    private static void Write(Score score)
    {
        // Four lines of eight chords give one for each of the 32 bars; the accompaniments below
        // take a bar per chord from bar 0.
        const string CHORDS = $"{QUESTION_CHORDS} {ANSWER_CHORDS} {BRIDGE_CHORDS} {ANSWER_CHORDS}";
        var marimba = new Player(Instruments.Marimba, Gain: 0.85f, Pan: -0.1f, Room: 0.25f);
        var flute = new Player(Instruments.Flute, Gain: 0.36f, Pan: 0.15f, Room: 0.35f);
        // The lambda ignores the written length, so a short note rings as long as a held one.
        var bell = new Player((hz, _) => Instruments.Bell(hz, 0.9f), Gain: 0.14f, Pan: 0.5f, Room: 0.5f);

        score.Melody(0, marimba, [.. question, .. answer]);
        score.Melody(8, bell, answer, octave: 1);
        score.Melody(16, flute, bridge);
        score.Accompany(16, marimba with { Gain = 0.28f, Pan = -0.5f }, BRIDGE_CHORDS, "a b c b a b c b");
        // The last section plays the answer in three octaves at once: marimba below, flute at
        // pitch, bell above, the first two turned down to make room.
        score.Melody(24, flute with { Gain = 0.24f }, answer);
        score.Melody(24, marimba with { Gain = 0.55f }, answer, octave: -1);
        score.Melody(24, bell, answer, octave: 1);

        score.Accompany(0, new Player(Instruments.RoundBass, Gain: 0.23f), CHORDS, "R - . R 5 - . 5");
        score.Accompany(0, new Player(Instruments.Pluck, Gain: 0.17f, Pan: 0.4f, Room: 0.2f), CHORDS, ". . abc . . abc abc .");
        score.Accompany(0, new Player(Instruments.Pad, Gain: 0.06f, Pan: -0.4f, Room: 0.5f), CHORDS, "abc");

        score.Drum(0, 32, Kick(), "X..xX...", 0.45f);
        score.Drum(0, 32, Shaker(), "xXxXxXxX", 0.2f, pan: -0.35f);
        score.Drum(0, 32, Tick(1700, 0.07f), "..X...X.", 0.3f, pan: 0.2f);
        score.Drum(16, 16, Snare(), "..X...X.", 0.2f);
        // These are the last bars of the sections, counted from 0. Three growing hits on the final
        // eighths lead into the next section, and from bar 31 back to the start of the loop.
        foreach (var bar in (int[])[7, 15, 23, 31])
            score.Drum(bar, 1, Thump(150, 0.18f), ".....xXX", 0.28f, pan: 0.3f);
    }
}
