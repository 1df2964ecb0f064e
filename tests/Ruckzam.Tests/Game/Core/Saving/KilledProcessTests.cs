using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ruckzam.Playtest.Monkeys;

namespace Ruckzam.Tests.Game.Core.Saving;

public class KilledProcessTests
{
    private const int KILLS = 50;

    /// <summary>A rich player buys and plays at random, and the process is ended without warning again and again.</summary>
    [Fact]
    public void Every_file_still_loads_after_the_process_is_killed_at_random_moments()
    {
        using var profile = new Profile();
        new Driver(profile.Options).Seed(PlayerProgress.Rich);
        var random = new Random(KILLS);
        var killsAfterASpend = 0;
        for (var kill = 1; kill <= KILLS; kill++)
        {
            var options = profile.Options with { Seed = kill, Now = profile.Options.Now.AddHours(kill * 7) };
            // The log is begun by the game, so its arrival says that the process has come up, however busy the machine.
            var log = Path.Combine(profile.Options.DataFolder, "log.txt");
            File.Delete(log);
            using (var game = StartMonkey(options))
            {
                // Every other kill follows a purchase closely, while its saves are on their way to the disk.
                var moment = kill % 2 == 0 ? "Spent_" : "Version";
                SpinWait.SpinUntil(() => HasLogged(log, moment) || game.HasExited, TimeSpan.FromSeconds(60));
                Thread.Sleep(random.Next(0, 1500));
                game.Kill();
                game.WaitForExit();
            }

            if (HasLogged(log, "Spent_")) killsAfterASpend++;

            foreach (var file in Directory.GetFiles(profile.Options.DataFolder))
            {
                Assert.False(file.EndsWith(".damaged", StringComparison.Ordinal), $"after kill {kill}: {file}");
                if (!file.EndsWith(".kavro", StringComparison.Ordinal) && !file.EndsWith(".json", StringComparison.Ordinal)) continue;
                try
                {
                    Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(file)));
                }
                catch (JsonException problem)
                {
                    Assert.Fail($"after kill {kill}, {Path.GetFileName(file)} does not load: {problem.Message}");
                }
            }
        }

        Assert.True(killsAfterASpend >= KILLS / 3, $"only {killsAfterASpend} kills came after something was bought");

        // The game's own reading of them logs no damage.
        Fresh.Run(profile, game => game.Boot());
    }

    private static bool HasLogged(string log, string text)
    {
        try
        {
            return File.ReadAllText(log).Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static Process StartMonkey(LaunchOptions options)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Ruckzam.Playtest"),
            [MonkeyVerb.LAUNCH_VERB, "3600", .. options.ToWords()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
