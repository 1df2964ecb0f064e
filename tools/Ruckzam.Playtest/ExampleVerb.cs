using Ruckzam.Desktop;
using Ruckzam.Examples;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest;

/// <summary>
/// Lists the demonstrations, or runs one in the editor. With a window a person plays it until closing it; without, its
/// switches are tried and what it then shows is printed.
/// </summary>
internal static class ExampleVerb
{
    private const float WATCHED_SECONDS = 6;

    public static int Run(Arguments arguments, LaunchOptions options)
    {
        var name = arguments.NextOr("");
        arguments.End();
        var names = Demonstration.All.Select(demonstration => demonstration.Name).ToList();
        if (name == "")
        {
            names.ForEach(Console.WriteLine);
            return 0;
        }

        var chosen = Demonstration.All.FirstOrDefault(demonstration => demonstration.Name == name)
            ?? throw new UsageException($"{name} is none of: {string.Join(", ", names)}");

        // The given folder may be a player's, and the examples spend gold and write files.
        return new Driver(options with { DataFolder = Path.Combine(options.DataFolder, "examples") }).Play(game =>
        {
            if (options.Window) HandOver(game, chosen);
            else TryOut(game, name);
        });
    }

    private static void HandOver(Driver game, Demonstration demonstration)
    {
        game.Host.IsEditor = true;
        GameLoop.Run(game.Host, demonstration.Scenes);
    }

    private static void TryOut(Driver game, string name)
    {
        game.OpenExample(name);
        game.TrySwitches();
        game.Drag(new Vector2(0.2f, 0.1f), seconds: 1);
        game.Wait(WATCHED_SECONDS);
        Console.WriteLine(game.Look());
    }
}
