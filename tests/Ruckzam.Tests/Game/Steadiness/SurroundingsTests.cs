/*
 * Plays the game in other surroundings and compares what comes out with a usual run. Fresh.Run
 * hands back what the game wrote to the console, so the comparisons rest on that text. A Profile
 * carries the player's data from one run to the next, and a new one for each culture or frame rate
 * keeps the runs apart.
 */
using System.Globalization;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Playtest.Bots;

namespace Ruckzam.Tests.Game.Steadiness;

/// <summary>The player's locale and display change nothing of the game but its pace on screen.</summary>
public class SurroundingsTests
{
    /// <summary>A level and a restart into the menu, as the player sees them.</summary>
    private static string Play(Profile profile, string culture) =>
        Fresh.Run(profile, game =>
        {
            // The culture is set inside the run, before the boot, so that loading and saving work
            // under it too.
            UseCulture(culture);
            game.BootToLevel(new PlayerProgress { LevelsCompleted = 1, Gold = 1234, Diamonds = 321 });
            new Bot(game).Play(90);
            // The time is written invariantly, as a decimal comma here would be the test's own
            // difference. The game's texts go out as they are, so a trace of the culture in them
            // breaks the equality.
            Console.WriteLine(FormattableString.Invariant($"{TimerManager.instance.remainingTime:0.00} s left, ") +
                $"{GeneralAIListHolder.instance.GetTotalKilledEnemy()} kills, {string.Join(" ", game.Texts)}");
            game.Quit();
        })
        + Fresh.Run(profile, game =>
        {
            UseCulture(culture);
            // Thirty hours are more than a day, so the date has changed when the menu opens on the
            // saved data.
            game.Host.Now += TimeSpan.FromHours(30);
            game.OpenMenu();
            Console.Write($"{game.Count(ResourceType.Gold)} gold, {game.Count(ResourceType.Stamina)} stamina, " +
                string.Join(" ", game.Texts));
        });

    /// <summary>
    /// CurrentCulture covers the running thread alone; the defaults reach threads that set no
    /// culture of their own.
    /// </summary>
    private static void UseCulture(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (culture, culture);
    }

    [Fact]
    public void A_comma_decimal_and_a_non_Latin_locale_play_exactly_alike()
    {
        string PlayIn(string culture)
        {
            using var profile = new Profile();
            return Play(profile, culture);
        }

        var invariant = PlayIn("");
        // Without this, runs that printed nothing would count as equal.
        Assert.Contains("kills", invariant);
        Assert.Equal(invariant, PlayIn("de-DE"));
        Assert.Equal(invariant, PlayIn("ar-SA"));
        Assert.Equal(invariant, PlayIn("th-TH"));
    }

    /// <summary>After as long a drag by the player's watch, the hero has come as far and the countdown shows as much.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_game_keeps_its_pace_at_any_frame_rate(int fps)
    {
        (float Travelled, float Left) PaceAt(int rate)
        {
            using var profile = new Profile();
            profile.Options = profile.Options with { Fps = rate };
            var figures = Fresh.Run(profile, game =>
            {
                game.BootToLevel(new PlayerProgress { LevelsCompleted = 1 });
                game.ProtectHero();

                // The level opens with its new tree of talents.
                game.Tap("Continue");
                game.Wait(1);
                var start = CharacterManager.instance.Node.Position;
                var thumb = Display.Size * new Vector2(0.5f, 0.3f);
                game.Press(thumb);
                game.Wait(0.5f);
                // The thumb moves right by a tenth of the display's width and stays there for four
                // seconds while the hero walks.
                game.MoveTo(thumb + new Vector2(0.1f, 0) * Display.Size.X);
                game.Wait(4);
                game.Release();
                var travelled = Vector3.Distance(start, CharacterManager.instance.Node.Position);
                game.Wait(20);
                Console.Write(FormattableString.Invariant($"{travelled} {TimerManager.instance.remainingTime}"));
            }).Split(' ').Select(figure => float.Parse(figure, CultureInfo.InvariantCulture)).ToArray();
            return (figures[0], figures[1]);
        }

        var (usual, other) = (PaceAt(60), PaceAt(fps));
        // A hero who stood still at both rates would pass the next check, with 0 between 0 and 0.
        // At 10 units that check allows 9.7 to 10.3.
        Assert.True(usual.Travelled > 5, $"the hero came only {usual.Travelled} units");
        Assert.InRange(other.Travelled, usual.Travelled * 0.97f, usual.Travelled * 1.03f);
        Assert.InRange(other.Left, usual.Left - 0.3f, usual.Left + 0.3f);
    }
}
