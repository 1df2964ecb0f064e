/*
 * Splits the asked time into launches of random length and runs them one after another, each as a
 * child process. The parent draws each launch's length, seed and clock jump from its own dice; the
 * child plays, leaves the game and prints its tally as JSON, which the parent reads back. The
 * calendar time in that tally, moved by the jump, starts the next launch. At the end the tallies
 * are summed into one last line.
 */
using System.Text.Json;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Monkeys;

/// <summary>Lets a monkey loose on one data folder, launch after launch, each in a process of its own.</summary>
public static class MonkeyVerb
{
    public const string LAUNCH_VERB = "monkey-launch";

    private const float SHORTEST_LAUNCH = 5, LONGEST_LAUNCH = 420;

    public static int Run(Arguments arguments, LaunchOptions options)
    {
        var secondsLeft = arguments.Option("--minutes", 0.0) * 60;
        var isRich = arguments.Flag("--rich");
        arguments.End();
        // Written as a negation so that NaN is refused along with zero and negative numbers.
        if (!(secondsLeft > 0)) throw new UsageException("expected --minutes above 0");
        if (isRich) new Driver(options).Seed(PlayerProgress.Rich);

        var dice = new Dice(options.Seed);
        var tallies = new List<Tally>();
        var exitCode = 0;
        while (secondsLeft > 0)
        {
            // With 14 s left, a draw of 200 gives a launch of 14 s. Rounding up keeps it at 1 s or
            // more.
            var seconds = (int)Math.Ceiling(Math.Min(secondsLeft, dice.Between(SHORTEST_LAUNCH, LONGEST_LAUNCH)));
            options = options with { Seed = dice.Seed() };
            var launch = ChildProcess.RunPlaytest([LAUNCH_VERB, $"{seconds}", .. options.ToWords()]);

            // A launch that crashed has printed nothing.
            var tally = launch.Output == "" ? new Tally { Errors = 1, Seconds = seconds, Now = options.Now }
                : JsonSerializer.Deserialize<Tally>(launch.Output)!;
            tallies.Add(tally);
            Console.WriteLine($"launch {tallies.Count}: {tally.Seconds:0} s, {tally.Taps} taps, {tally.Screens.Count} screens");
            Console.Error.Write(launch.Errors);
            if (!launch.Succeeded) exitCode = 1;
            // Takes off at least what was asked, so the loop ends even if launches crash early.
            secondsLeft -= Math.Max(seconds, tally.Seconds);
            options = options with { Now = tally.Now + dice.ClockJump() };
        }

        var screens = tallies.SelectMany(tally => tally.Screens).Distinct().Order(StringComparer.Ordinal).ToList();
        Console.WriteLine($"seen: {string.Join(", ", screens)}");
        JsonLine.Print(new
        {
            taps = tallies.Sum(tally => tally.Taps),
            screens = screens.Count,
            errors = tallies.Sum(tally => tally.Errors),
            stuck = tallies.Count(tally => tally.IsStuck),
        });
        return exitCode;
    }

    public static int RunLaunch(Arguments arguments, LaunchOptions options)
    {
        var seconds = arguments.Next<float>("seconds");
        var game = new Driver(options);
        var monkey = new Monkey(game);
        var exitCode = game.Play(_ =>
        {
            game.Launch();
            monkey.Play(seconds);
            monkey.Leave();
        });
        // Goes to the error stream because the parent parses the whole standard output as the
        // tally.
        if (exitCode != 0) Console.Error.WriteLine($"the monkey's last moves: {string.Join(", ", monkey.LastMoves)}");
        // Adds the game's logged errors to those the keeper counted.
        JsonLine.Print(monkey.Tally with { Errors = monkey.Tally.Errors + game.Errors.Count, Now = game.Host.Now });
        return exitCode;
    }
}
