using Ruckzam.Content.Core.Audio.Synthesis;

namespace Ruckzam.Content.Core.Audio.Music;

/// <summary>An instrument and its place in the mix.</summary>
internal sealed record Player(Func<float, float, Signal> Instrument, float Gain, float Pan = 0, float Room = 0);

/// <summary>
/// Writes a piece in four-four onto a looping tape. In every notation a bar is split evenly among its steps;
/// "." is a rest and "-" holds the note before.
/// </summary>
internal sealed class Score
{
    private static readonly Dictionary<string, string[]> chordNotes = new()
    {
        // The bass's root and fifth, then a close voicing from the bottom up.
        ["C"] = ["C2", "G2", "G3", "C4", "E4"],
        ["Dm"] = ["D2", "A2", "A3", "D4", "F4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4"],
        ["E"] = ["E2", "B2", "G#3", "B3", "E4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4"],
    };

    private readonly Dictionary<(Player, float Hz, float Seconds), Signal> played = [];
    private readonly Tape tape;
    private readonly double barSeconds;
    private readonly float swing;

    private Score(Tape tape, double barSeconds, float swing) =>
        (this.tape, this.barSeconds, this.swing) = (tape, barSeconds, swing);

    /// <param name="swing">How late the off-beats fall, as a fraction of an eighth note.</param>
    public static AudioClip Loop(string name, int bars, int beatsPerMinute, float swing, float loudness, Action<Score> write)
    {
        var barSeconds = 240.0 / beatsPerMinute;
        var seconds = (float)(bars * barSeconds);
        return new AudioClip(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops: true);
            write(new Score(tape, barSeconds, swing));
            return tape.Finish(loudness);
        });
    }

    /// <summary>A line of named notes, one string a bar.</summary>
    public void Melody(int firstBar, Player player, string[] bars, int octave = 0)
    {
        for (var i = 0; i < bars.Length; i++)
            Play(firstBar + i, player, bars[i], note => [Notes.Hz(note) * MathF.Pow(2, octave)]);
    }

    /// <summary>
    /// One figure under each chord, a chord a bar: R, 5 and 8 are the bass's root, fifth and octave;
    /// a, b and c the chord's notes, which sound together when written together.
    /// </summary>
    public void Accompany(int firstBar, Player player, string chords, string figure, int octave = 0)
    {
        foreach (var (i, chord) in chords.Split(' ').Index())
            Play(firstBar + i, player, figure, step => step.Select(degree => ChordHz(chord, degree) * MathF.Pow(2, octave)));
    }

    /// <summary>A drum pattern for some bars: "X" is a hit, "x" a soft one.</summary>
    public void Drum(int firstBar, int bars, Signal drum, string pattern, float gain, float pan = 0)
    {
        for (var bar = firstBar; bar < firstBar + bars; bar++)
        {
            foreach (var (step, hit) in pattern.Index().Where(step => step.Item != '.'))
                tape.Add(drum, TimeOf(bar, step, pattern.Length), hit == 'X' ? gain : gain * 0.5f, pan, room: 0.06f);
        }
    }

    private static float ChordHz(string chord, char degree) =>
        degree == '8' ? 2 * ChordHz(chord, 'R') : Notes.Hz(chordNotes[chord]["R5abc".IndexOf(degree)]);

    private void Play(int bar, Player player, string notation, Func<string, IEnumerable<float>> pitchesOf)
    {
        var steps = notation.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (i, step) in steps.Index().Where(step => step.Item is not ("." or "-")))
        {
            var held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            var seconds = (float)(TimeOf(0, i + held, steps.Length) - TimeOf(0, i, steps.Length));
            foreach (var hz in pitchesOf(step))
            {
                if (!played.TryGetValue((player, hz, seconds), out var note))
                    played[(player, hz, seconds)] = note = player.Instrument(hz, seconds);
                tape.Add(note, TimeOf(bar, i, steps.Length), player.Gain, player.Pan, player.Room);
            }
        }
    }

    private double TimeOf(int bar, int step, int steps)
    {
        var eighths = 8.0 * step / steps;
        var offBeat = 1 - Math.Abs(eighths % 2 - 1);
        return (bar + (eighths + swing * offBeat) / 8) * barSeconds;
    }
}
