/*
 * Turns a script line into an action on the driver, in two stages. Parse reads and converts the
 * arguments at once, and the action it returns only uses the values. ScriptRunner can therefore
 * parse each step up front and drop the actions, then parse again in the launch and run them. The
 * clock and seconds readers also serve the steps of a closed game.
 */
using System.Globalization;
using Ruckzam.Playtest.Bots;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Scripts;

/// <summary>The steps of a running game. Each reads its arguments first, so a script is checked before it is played.</summary>
internal static class Steps
{
    /// <summary>
    /// Arguments must be read outside the inner lambdas. ScriptLine.Read refuses leftover words as
    /// soon as this returns, so a word read only when the action runs would count as one too many.
    /// </summary>
    public static Action<Driver> Parse(ScriptLine line) => line.Read(words => line.Name switch
    {
        "launch" => game => game.Launch(),
        "quit" => game => game.Quit(),
        "kill" => game => game.Kill(),
        "minimise" => game => game.Minimise(),
        "restore" => game => game.Restore(),
        "wait" => With(Seconds(words), (game, seconds) => game.Wait(seconds)),
        "clock" => With(ClockChange(words), (game, change) => game.Host.Now += change),
        "drag" => With((By: new Vector2(words.Next<float>("DX"), words.Next<float>("DY")), Seconds: Seconds(words)),
            (game, drag) => game.Drag(drag.By, drag.Seconds)),
        "shot" => With(words.Next("a file"), (game, path) => game.Shot(path)),
        "until" => With((Target: Target(words), Seconds: words.NextOr(30f)), (game, step) => game.Until(step.Target, step.Seconds)),
        "tap" => With((Target: Target(words), Times: words.NextOr(1)), (game, step) => game.Tap(step.Target, step.Times)),
        "hold" => With((Target: Target(words), Seconds: Seconds(words)), (game, step) => game.Hold(step.Target, step.Seconds)),
        "type" => With(words.Next("a text"), (game, text) => game.Type(text)),
        "expect" => With(Target(words), (game, target) => game.Expect(target)),
        "absent" => With(Target(words), (game, target) => game.Absent(target)),
        "bot" => With(Seconds(words), (game, seconds) => new Bot(game).Play(seconds)),
        "idle" => With(Seconds(words), (game, seconds) => new Bot(game) { IsIdle = true }.Play(seconds)),
        "look" => game => Console.WriteLine(game.Look()),
        _ => throw new UsageException("unknown step"),
    });

    public static float Seconds(Arguments words) => words.Next<float>("seconds");

    public static TimeSpan ClockChange(Arguments words)
    {
        var word = words.Next("a change such as +25m");
        // "+25m" gives 25 times 60, so 1500 s, and "-2h" goes back 7200 s. A missing or unknown
        // unit gives 0 and is refused, as is an empty word, before the word is cut.
        var unit = word.LastOrDefault() switch { 's' => 1, 'm' => 60, 'h' => 3600, 'd' => 86400, _ => 0 };
        return unit > 0 && double.TryParse(word[..^1], CultureInfo.InvariantCulture, out var count)
            ? TimeSpan.FromSeconds(count * unit)
            : throw new UsageException($"expected a change such as +25m, not {word}");
    }

    /// <summary>
    /// Takes a single word, so a target with spaces has to be quoted in the script.
    /// </summary>
    private static string Target(Arguments words) => words.Next("a target");

    /// <summary>
    /// Holds the value already read until the action runs.
    /// </summary>
    private static Action<Driver> With<T>(T argument, Action<Driver, T> step) => game => step(game, argument);
}
