namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>Pitches by name: "A4" is 440 Hz, "G#4" a semitone lower.</summary>
public static class Notes
{
    private const string SEMITONES = "C D EF G A B";

    public static float Hz(string note)
    {
        var semitone = SEMITONES.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart; a gap of 0 makes a chord.</summary>
    public static Signal Run(string notes, float gap, Func<float, Signal> voice) =>
        notes.Split(' ').Select((note, i) => voice(Hz(note)).After(i * gap)).Aggregate((a, b) => a + b);
}
