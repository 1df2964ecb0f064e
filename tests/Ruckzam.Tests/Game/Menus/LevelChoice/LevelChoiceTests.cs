/*
 * Checks the level picker on the main menu: where its arrows stop, how a saved choice is restored,
 * and what autoplay costs and pays. Each test seeds progress, opens the menu, taps and compares
 * the level title or the resource counts. Titles count from one, while catalogue indices count
 * from zero.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Menus.LevelChoice;

namespace Ruckzam.Tests.Game.Menus.LevelChoice;

public class LevelChoiceTests
{
    [Fact]
    public void TheArrowsReachTheFirstLockedLevelAndTheChoiceIsKept()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            // With one level completed the menu starts on level 2, which has no time yet and no
            // autoplay.
            game.OpenQuietMenu(new() { LevelsCompleted = 1, Stamina = 20 });
            game.Expect("2 - Rust Yard");
            game.Expect("--:--");
            game.Absent("Autoplay button");

            // Only the first tap moves, from 2 to 3. Level 3 is locked, so the other two have
            // nowhere to go.
            game.Tap("Next level", times: 3);
            game.Expect("3 - Dune Road");
            game.Tap("Play button");
            // Play on a locked level neither starts a load nor spends any of the 20 stamina.
            Assert.False(SceneLoader.IsLoading);
            Assert.Equal(20, game.Count(ResourceType.Stamina));

            game.Tap("Previous level", times: 4);
            game.Expect("1 - Clover Fields");
            game.Expect("12:00");
            game.Expect("Autoplay button");
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            game.Expect("1 - Clover Fields");
        });
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(-3, false)]
    public void ASavedChoiceOutsideTheCatalogueIsClamped(int saved, bool isLast) => Fresh.Run(game =>
    {
        game.Seed(new());
        game.SeedPreference(LevelSelect.LEVEL_INDEX_KEY, saved);
        game.OpenMenu();
        // 99 falls back to the last index and -3 to index 0, whose title starts with "1 - ".
        var shown = isLast ? LevelCatalogue.Levels.Count - 1 : 0;
        game.Expect($"{shown + 1} - {LevelCatalogue.Levels[shown].levelName}");
    });

    [Fact]
    public void AutoplayTradesAPassForTheWinRewards() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { LevelsCompleted = 1, Items = [(TicketItems.AutoplayPass, 1)] });
        var (gold, stamina) = (game.Count(ResourceType.Gold), game.Count(ResourceType.Stamina));
        var reward = LevelCatalogue.Levels[0].regularWinRewards.Single(entry => entry.item == CurrencyItems.Gold).amount;

        game.Tap("Previous level");
        game.Tap("Autoplay button");
        game.Until("Here's your autoplay rewards!", seconds: 1);
        game.Tap("Collect");
        game.Wait(1);
        game.Tap("Autoplay button");
        game.Until("You need 1 Autoplay Pass!", seconds: 1);

        // The only pass went on the first tap, so the gold grows by a single reward and autoplay
        // leaves the stamina as it was.
        Assert.Equal((gold + reward, stamina), (game.Count(ResourceType.Gold), game.Count(ResourceType.Stamina)));
    });
}
