namespace Ruckzam.Tests.Playtest;

/// <summary>The scripts in the tool's Scenarios folder: the real game from an empty data folder, through the pointer alone.</summary>
public class ScenarioTests
{
    private const int MOST_TRIES = 5;

    private static readonly string folder = Path.Combine(AppContext.BaseDirectory, "Scenarios");

    public static TheoryData<string> Scenarios => [.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path))];

    /// <summary>A fair player dies now and then, and that alone earns another try with other luck.</summary>
    [Theory]
    [MemberData(nameof(Scenarios))]
    public void A_scenario_plays_to_its_end(string file)
    {
        for (var seed = 1; ; seed++)
        {
            var run = ChildProcess.RunPlaytest(["run", Path.Combine(folder, file), "--seed", $"{seed}"]);
            if (run.Succeeded) return;
            var hasDied = run.Errors.Contains("\"Revive?\"") && !run.Errors.Contains("logged error");
            Assert.True(hasDied && seed < MOST_TRIES, $"seed {seed}: {run.Errors}");
        }
    }
}
