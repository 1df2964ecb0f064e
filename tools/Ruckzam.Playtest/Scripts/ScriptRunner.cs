using System.Globalization;
using System.Text.Json.Nodes;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Scripts;

/// <summary>Runs a script: the steps of a closed game here, and each launch in a process of its own.</summary>
internal static class ScriptRunner
{
    public const string LAUNCH_VERB = "run-launch";

    /// <summary>A launch ends its output with this and its calendar time, which the next launch goes on from.</summary>
    private const string CLOCK_MARK = "\nclock at the end: ";

    public static int Run(Arguments arguments, LaunchOptions options)
    {
        var file = arguments.Next("a script");
        arguments.End();
        if (file != "-" && !File.Exists(file)) throw new UsageException($"there is no script {file}");
        var script = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
        var lines = ScriptLine.Parse(script);
        foreach (var line in lines.Where(line => line.Name != "pref"))
        {
            if (line.Name == "seed") Past(line);
            else Steps.Parse(line);
        }

        var exitCode = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Name != "launch")
            {
                options = RunClosed(lines[i], options);
                continue;
            }

            var launch = ChildProcess.RunPlaytest([LAUNCH_VERB, $"{i}", .. options.ToWords()], script);
            var output = launch.Output.Split(CLOCK_MARK);
            (launch with { Output = output[0] }).Print();
            if (output is not [_, var clock]) return launch.ExitCode == 2 ? 2 : 1;

            // A logged error fails the script, but only a failed step stops it.
            if (!launch.Succeeded) exitCode = 1;
            options = options with { Now = DateTime.Parse(clock, CultureInfo.InvariantCulture), Seed = options.Seed + 1 };
            i += LaunchFrom(lines, i).Count - 1;
        }

        return exitCode;
    }

    public static int RunLaunch(Arguments arguments, LaunchOptions options) => new Driver(options).Play(game =>
    {
        foreach (var line in LaunchFrom(ScriptLine.Parse(Console.In.ReadToEnd()), arguments.Next<int>("the first step")))
        {
            if (game.IsRunning && line.Name is "launch" or "pref" or "seed")
                throw new UsageException($"{line}: the game is running");
            try
            {
                Steps.Parse(line)(game);
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException($"{line}: {failure.Message}");
            }
        }

        Console.Write($"{CLOCK_MARK}{game.Host.Now:O}");
    });

    /// <summary>
    /// A player who has won that many levels, from the first on, and is otherwise new (see Driver.Seed). The offers
    /// of the cleared levels and the subscription have greeted him, unless the step ends with "offers".
    /// </summary>
    private static PlayerProgress Past(ScriptLine line) => line.Read(words =>
    {
        var awaitsOffers = words.Flag("offers");
        var won = words.Next<int>("the number of levels won");
        return won >= 0 && won <= LevelCatalogue.Levels.Count
            ? new PlayerProgress { LevelsCompleted = won, AwaitsOffers = awaitsOffers }
            : throw new UsageException($"expected from 0 to {LevelCatalogue.Levels.Count} levels won, not {won}");
    });

    private static List<ScriptLine> LaunchFrom(List<ScriptLine> lines, int first)
    {
        var last = lines.FindIndex(first, line => line.Name is "quit" or "kill");
        return lines[first..(last < 0 ? lines.Count : last + 1)];
    }

    private static LaunchOptions RunClosed(ScriptLine line, LaunchOptions options)
    {
        switch (line.Name)
        {
            case "pref":
                var (key, value) = line.Read<(string, JsonNode)>(words =>
                    (words.Next("a key"), line.EndsQuoted ? words.Next("a text") : words.Next<decimal>("a number or a quoted text")));
                Profile.SetPreference(options.DataFolder, key, value);
                return options;
            case "seed":
                new Driver(options).Seed(Past(line));
                return options;
            case "clock":
                return options with { Now = options.Now + line.Read(Steps.ClockChange) };
            case "wait":
                return options with { Now = options.Now.AddSeconds(line.Read(Steps.Seconds)) };
            default:
                throw new StepFailedException($"{line}: the game is not running");
        }
    }
}
