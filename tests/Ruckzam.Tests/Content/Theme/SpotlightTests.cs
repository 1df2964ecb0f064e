/*
 * Plays the tutorials of the first level and of the menu up to each spotlight, then watches it
 * shrink to its resting scale. In each frame AssertClosesInOnShade samples a grid of screen
 * points: enough of them must lie outside the window, and those must all be covered by a visible
 * shade. The spotlight must be caught just as it opens, so each test calls the helper right after
 * the step that brings it up.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Levels.Tutorial;
using Ruckzam.Game.Menus.Tutorials;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Content.Theme;

public class SpotlightTests
{
    /// <summary>
    /// The grid has 576 points, so a share of 0.4 asks for at least 231 of them outside the window.
    /// </summary>
    private const int COLUMNS = 18, ROWS = 32;

    /// <summary>Even at its widest, the window leaves this share of the screen in the shade.</summary>
    private const float LEAST_SHADED = 0.4f;

    [Fact]
    public void The_first_levels_spotlights_close_in_on_a_shaded_screen() => Fresh.Run(game =>
    {
        game.Launch(SceneIndexes.TUTORIAL_SCENE_INDEX);
        game.HoldSchedule();
        game.Until("Drag anywhere", seconds: 3);
        game.Wait(0.6f);
        game.Drag(new Vector2(0.4f, 0), 0);
        // With a health of 1 the dummy falls quickly and drops the gem that the next message is
        // about.
        game.PlaceDummy(0, 7, health: 1);
        game.Until("Enemies drop gems", seconds: 3);
        AssertClosesInOnShade(game, GameplayTutorial.instance.expTutorialMask, restingScale: 1);

        game.TapAt(Driver.MidScreen);
        game.FetchGem();
        game.Until("Gems fill this bar", seconds: 3);
        AssertClosesInOnShade(game, GameplayTutorial.instance.expBarTutorialMask, restingScale: 1);
    });

    [Fact]
    public void The_menus_spotlight_closes_in_on_a_shaded_screen() => Fresh.Run(game =>
    {
        // One chip ticket is put in the inventory, and a single step of the tutorial's hand leads
        // to the spotlight.
        game.OpenMenu(new() { AwaitsMenuTutorials = true, Items = [(TicketItems.ChipTicket, 1)] });
        game.FollowHand(steps: 1);
        AssertClosesInOnShade(game, MainMenuTutorial.instance.tutorialMask.Node, MainMenuTutorial.RESTING_MASK_SCALE);
    });

    /// <summary>Follows the spotlight from its widest to its rest, frame by frame.</summary>
    private static void AssertClosesInOnShade(Driver game, Node spotlight, float restingScale)
    {
        // A spotlight already at rest would skip the loop, and the test would pass without looking
        // at a single frame.
        Assert.True(spotlight.LocalScale.X > 10, "the spotlight has not just opened wide");
        while (spotlight.LocalScale.X > restingScale + 1e-3f)
        {
            // Measured anew in each frame, since the bounds change with the scale.
            var shown = Canvases.Shown().FindAll(placement => placement.Node.IsUnder(spotlight));
            var window = shown.Single(placement => placement.Node.Name == "Spotlight window").ScreenBounds;
            // A disabled or fully transparent graphic darkens nothing, so it does not count as
            // shade.
            var shades = shown.FindAll(placement => placement.Node.Find<Graphic>() is { Enabled: true, Alpha: > 0 })
                .ConvertAll(placement => placement.ScreenBounds);
            var outside = Points().Where(point => !window.Contains(point)).ToList();
            var at = $"at scale {spotlight.LocalScale.X}, with the window at {window}";

            Assert.True(outside.Count >= LEAST_SHADED * COLUMNS * ROWS, $"The window takes in too much of the screen {at}.");
            Assert.True(outside.TrueForAll(point => shades.Exists(shade => shade.Contains(point))), $"A part is left unshaded {at}.");
            game.Step();
        }
    }

    /// <summary>
    /// Yields the centre of each grid cell in screen units, so no point lies on the screen's edge.
    /// On a display of 900 by 1600 the first is (25, 25) and its neighbours are 50 apart.
    /// </summary>
    private static IEnumerable<Vector2> Points() =>
        from column in Enumerable.Range(0, COLUMNS)
        from row in Enumerable.Range(0, ROWS)
        select new Vector2(column + 0.5f, row + 0.5f) * Display.Size / new Vector2(COLUMNS, ROWS);
}
