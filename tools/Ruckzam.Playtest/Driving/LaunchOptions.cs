/*
 * Carries the settings of one run and turns them back into command-line words, under the same
 * option names that Profile.From reads.
 */
using System.Globalization;

namespace Ruckzam.Playtest.Driving;

public sealed record LaunchOptions(string DataFolder)
{
    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2026, 1, 5, 10, 0, 0);

    public int Fps { get; init; } = 60;

    public string SettingsFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    public bool Window { get; init; }

    /// <summary>
    /// The invariant culture and the round-trip "O" format keep numbers and date independent of the
    /// system's language. --window is a bare flag, present only when Window is true.
    /// </summary>
    public string[] ToWords() =>
    [
        "--data", DataFolder, "--seed", Seed.ToString(CultureInfo.InvariantCulture), "--now", Now.ToString("O"),
        "--fps", Fps.ToString(CultureInfo.InvariantCulture), "--settings", SettingsFile, .. Window ? ["--window"] : (string[])[],
    ];
}
