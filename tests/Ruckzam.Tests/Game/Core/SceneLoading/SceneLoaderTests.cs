/*
 * Checks that a scene load blocks input from the moment it is asked for, can't be overtaken by
 * another, and leaves time running at normal speed.
 */
using Ruckzam.Content.Startup;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.SceneLoading;

namespace Ruckzam.Tests.Game.Core.SceneLoading;

public class SceneLoaderTests
{
    [Fact]
    public void A_load_takes_all_input_at_once_ignores_a_second_one_and_ends_a_pause() => Fresh.Run(game =>
    {
        var taps = 0;
        Node Page() => Widgets.Screen("Page", 0, Widgets.TextButton("Go", Role.Main).OnTap(() => taps++));
        game.Launch([new("First", () => [Page(), LoadingScreen.Build()]), new("Second", () => [Page()]), new("Third", () => [])]);
        // The load starts while the game is paused, so it must get through without scaled time and
        // set the scale back to 1.
        Time.Scale = 0;

        SceneLoader.LoadScene(1, false);
        SceneLoader.LoadScene(2, false);
        // This tap comes before any frame has passed and the later one while the loading screen
        // shows. Neither may reach the button, which counts its first tap only after the load.
        game.TapAt(Driver.MidScreen);
        game.Wait(0.3f);
        Assert.Contains(game.Texts, text => text.Contains("- TIP -") && LoadingScreen.Tips.Any(text.EndsWith));
        game.TapAt(Driver.MidScreen);
        game.WaitUntil(() => !SceneLoader.IsLoading);

        Assert.Equal((0, 1, 1f), (taps, Stage.ActiveIndex, Time.Scale));
        Assert.Contains(game.Logged, entry => entry.Message == "There is an active load operation. Ignoring.");
        game.TapAt(Driver.MidScreen);
        Assert.Equal(1, taps);
        game.Wait(1);
        game.Absent("- TIP -");
    });
}
