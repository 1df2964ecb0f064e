/*
 * Turns the command line into the run of one verb, and its outcome into the exit code. The profile
 * is built from the arguments first; the verb and then its own arguments are read from the same
 * object afterwards. Every verb but icon is given the profile's options. The run and monkey verbs
 * start child processes with their LAUNCH_VERB, so those must be matched here although the usage
 * text leaves them out.
 */
using Ruckzam.Content.Items;
using Ruckzam.Playtest.Benchmarks;
using Ruckzam.Playtest.Bots;
using Ruckzam.Playtest.Driving;
using Ruckzam.Playtest.Exhibits;
using Ruckzam.Playtest.Monkeys;
using Ruckzam.Playtest.Scripts;

namespace Ruckzam.Playtest;

internal static class Program
{
    /// <summary>
    /// Must stay above the usage text: static fields are set in the order they are written, and the
    /// text would otherwise show 0. Four weapons give 3.
    /// </summary>
    private static readonly int lastWeapon = Armoury.Database.weapons.Count - 1;

    private static readonly string usage = $"""
        usage: Ruckzam.Playtest VERB [--data DIR] [--seed N] [--now 2026-01-05T10:00] [--fps N] [--settings FILE] [--window]
          run FILE               runs a script (- for standard input)
          play --level N         the bot plays a level to its end
               [--challenge 0..2] [--weapon 0..{lastWeapon}] [--rank 0..7] [--weapon-level L] [--par] [--idle]
          monkey --minutes M     random taps, drags, clock jumps and restarts, for M minutes of game time
               [--rich]          from a player who is far along, rather than a new one
          bench                  times a crowded fight
          pace                   frames a second in the menu and a level's last minute; needs --window
          trips                  twenty trips from the menu to a level and back leave nothing behind; needs --window
          gallery DIR [FILTER]   writes every picture and sound; needs --window
          example [NAME]         lists the demonstrations, or runs one; with --window, until it is closed
          icon FOLDER            writes the icon files of the Windows program and the macOS app
        """;

    private static int Main(string[] words)
    {
        try
        {
            var arguments = new Arguments(words);
            // Disposed once the verb has returned or thrown, before a catch block below prints. It
            // stands inside the try so that a bad option is also answered with the usage text.
            using var profile = Profile.From(arguments);
            return arguments.Next("a verb") switch
            {
                "run" => ScriptRunner.Run(arguments, profile.Options),
                "play" => PlayVerb.Run(arguments, profile.Options),
                "monkey" => MonkeyVerb.Run(arguments, profile.Options),
                "bench" => BenchVerb.Run(arguments, profile.Options),
                "pace" => PaceVerb.Run(arguments, profile.Options),
                "trips" => TripsVerb.Run(arguments, profile.Options),
                "gallery" => Gallery.Run(arguments, profile.Options),
                "example" => ExampleVerb.Run(arguments, profile.Options),
                "icon" => IconVerb.Run(arguments),
                ScriptRunner.LAUNCH_VERB => ScriptRunner.RunLaunch(arguments, profile.Options),
                MonkeyVerb.LAUNCH_VERB => MonkeyVerb.RunLaunch(arguments, profile.Options),
                Gallery.EXHIBIT_VERB => Gallery.RunExhibit(arguments, profile.Options),
                var verb => throw new UsageException($"unknown verb {verb}"),
            };
        }
        catch (UsageException problem)
        {
            Console.Error.WriteLine($"{problem.Message}\n{usage}");
            // Kept apart from 1 because ScriptRunner.Run looks for a 2 from a launch that broke
            // off and passes it on.
            return 2;
        }
        catch (StepFailedException failure)
        {
            // No usage text here: the command was understood, but a step of the game failed.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
