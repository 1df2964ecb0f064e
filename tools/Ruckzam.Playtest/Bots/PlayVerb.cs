/*
 * Reads the options first, so a bad one fails before a driver is created. It then opens the menu,
 * dresses the hero, loads the level, and lets the bot play in stretches with a status line after
 * each. When the level is no longer active, it prints the result as JSON.
 */
using System.Diagnostics;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Bots;

/// <summary>The bot plays one level to its end, which it enters from the menu.</summary>
internal static class PlayVerb
{
    public static int Run(Arguments arguments, LaunchOptions options)
    {
        // Levels count from 1 here, but from 0 in the calls below: --level 8 becomes index 7.
        var level = arguments.Option("--level", 1, LevelCatalogue.Levels.Count) ?? throw new UsageException("expected --level");
        var challenge = arguments.Option("--challenge", 0, 2);
        var outfit = Outfit.From(arguments, level - 1);
        var isIdle = arguments.Flag("--idle");
        arguments.End();

        var watch = Stopwatch.StartNew();
        return new Driver(options).Play(game =>
        {
            game.OpenMenu();
            outfit.PutOn();
            // Challenge 0 is still a challenge; only a missing option means the ordinary level.
            GameLoader.instance.LoadLevel(level - 1, isChallenge: challenge is not null, challenge ?? 0);
            var bot = new Bot(game) { IsIdle = isIdle };
            // The body must run first: Play waits for the level to load, and only then can
            // isLevelActive be read.
            do
            {
                bot.Play(Chronicle.INTERVAL);
                Console.WriteLine(Chronicle.Line());
            }
            while (GameManager.instance.isLevelActive);

            JsonLine.Print(new
            {
                won = GameManager.instance.isLevelSuccessful,
                seconds = Math.Round(TimerManager.instance.GetElapsedTime(), 1),
                kills = GeneralAIListHolder.instance.GetTotalKilledEnemy(),
                heroLevel = XPBarController.instance.completedLoopCount,
                peakEnemies = bot.PeakEnemies,
                errors = game.Errors.Count,
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2),
            });
        });
    }
}
