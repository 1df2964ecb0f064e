/*
 * Follows timed bundles from unlocking to their end: the greeting popup, the button on the main
 * menu, the shop carousel, and purchase or expiry. Completed levels decide which bundles are
 * unlocked, and each bundle's end date is stored in a preference under its id. Profile.After
 * starts a later run with the clock moved by some hours, while other tests move the host's clock
 * within a run. Shopping supplies the helpers for held items.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Bundles;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Menus.Bundles;
using Ruckzam.Game.Menus.Shop;
using static Ruckzam.Tests.Game.Menus.Shop.Shopping;

namespace Ruckzam.Tests.Game.Menus.Shop;

public class BundleTests
{
    private static BundleDesign First => BundleDesign.All[0];

    private static List<string> Shown => Stage.FindAll<ShopBundleController>().ConvertAll(bundle => bundle.Node.Name);

    /// <summary>
    /// Level indices count from zero, so LevelIndex + 1 completed levels are the fewest that
    /// include the bundle's own level.
    /// </summary>
    private static void Unlock(Driver game) => game.OpenMenu(new() { LevelsCompleted = First.LevelIndex + 1, AwaitsOffers = true });

    [Fact]
    public void ABundleGreetsOnceIsPromotedAndIsTakenOnce()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            Unlock(game);
            game.Until(Greeting(First), seconds: 1);
            game.ExpectQueueToEnd();
            game.Expect("23:59:");
        });
        profile.After(5, game =>
        {
            game.OpenMenu();
            // Dismisses whatever else greets the player and would stop at a bundle offer. The
            // assertion after it shows that none came, since the bundle greeted in the first run.
            game.DismissPopupsUntil(() => BundleOfferPopup.instance.isShown);
            Assert.False(BundleOfferPopup.instance.isShown);
            var before = Held(CurrencyItems.Gold);
            game.Tap("Bundle button");
            game.Wait(0.6f);
            game.Tap("Take bundle", times: 2);
            game.Collect(ShopCounter.THANKS);
            // The second tap must not take the bundle again, so the gold grows by its contents
            // once.
            Assert.Equal(before + First.Contents.AmountOf(CurrencyItems.Gold), Held(CurrencyItems.Gold));
            Assert.False(BundleOfferPopup.instance.isShown);
            game.Absent("Bundle button");
        });
        // The clock goes back two days, to before the sale's end. A bundle that was taken must not
        // return even then.
        profile.After(-48, game =>
        {
            game.OpenQuietMenu();
            game.Absent("Bundle button");
            Assert.Empty(Shown);
            Assert.False(ShopBundleDisplayer.instance.header.IsActive);
        });
    }

    [Fact]
    public void ABundleExpiresWhileTheGameIsClosed()
    {
        using var profile = new Profile();
        Fresh.Run(profile, Unlock);
        // One hour past the 24 the sale lasts, all of it while the game is closed.
        profile.After(25, game =>
        {
            game.OpenQuietMenu();
            game.Absent("Bundle button");
            Assert.Empty(Shown);
            Assert.Equal("", Preferences.GetString(BundleOfferController.LAST_BUNDLE_KEY));
        });
    }

    [Fact]
    public void TheCarouselWrapsAndItsHiddenBundlesExpire() => Fresh.Run(game =>
    {
        var names = BundleDesign.All.Select(bundle => bundle.Name).ToList();
        // The first bundle has one hour left, and the second has a date that cannot be parsed. The
        // second still takes part in the carousel.
        game.SeedPreference($"{First.Id}_exprDate", StoredDate.ToText(game.Options.Now.AddHours(1)));
        game.SeedPreference($"{BundleDesign.All[1].Id}_exprDate", "teatime");
        game.OpenQuietMenu(new() { LevelsCompleted = 8 });
        game.Tap("Shop tab");
        Assert.Equal([names[2]], Shown);
        // The carousel starts at index 2, the last. Next wraps to 0, the first Previous wraps back
        // to 2, and the second goes on to 1.
        foreach (var (arrow, index) in new[] { ("Next bundle", 0), ("Previous bundle", 2), ("Previous bundle", 1) })
        {
            game.Tap(arrow);
            Assert.Equal([names[index]], Shown);
        }

        // Ends the first bundle's remaining hour while another bundle is on show, so it must leave
        // the round unseen.
        game.Host.Now += TimeSpan.FromHours(2);
        game.Wait(0.1f);
        game.Tap("Next bundle");
        Assert.Equal([names[1]], Shown);

        // The second tap lands on the bundle that has taken its place.
        game.Tap($"Take {names[1]}", times: 2);
        game.Collect(ShopCounter.THANKS);
        Assert.Equal([names[2]], Shown);
        // With a single bundle left there is nothing to turn to, so the arrow goes.
        game.Absent("Next bundle");
    });

    [Fact]
    public void BundlesUnlockedTogetherGreetEachWithItsOwnPopup() => Fresh.Run(game =>
    {
        var (scout, raid) = (BundleDesign.All[0], BundleDesign.All[1]);
        // Reaching the raid's level passes the scout's as well, so both unlock in the same opening
        // of the menu.
        game.OpenMenu(new() { LevelsCompleted = raid.LevelIndex + 1, AwaitsOffers = true });
        foreach (var bundle in new[] { scout, raid })
        {
            game.Until(Greeting(bundle), seconds: 1);
            Assert.Contains(bundle.Name, game.Texts);
            // The popup must finish popping in before it can be closed.
            game.Wait(0.6f);
            game.Tap("Close");
        }

        game.ExpectQueueToEnd();
        // Both greeted, and the raid is the one shown with a running countdown.
        Assert.Contains(game.Texts, text => text.StartsWith($"{raid.Name} 23:59:", StringComparison.Ordinal));
    });

    [Fact]
    public void ABundleWhoseSaleEndedBeforeItsTurnDoesNotGreet() => Fresh.Run(game =>
    {
        var (scout, raid, elite) = (BundleDesign.All[0], BundleDesign.All[1], BundleDesign.All[2]);
        game.SeedPreference($"{raid.Id}_exprDate", StoredDate.ToText(game.Options.Now.AddHours(1)));
        game.OpenMenu(new() { LevelsCompleted = elite.LevelIndex + 1, AwaitsOffers = true });
        game.Until(Greeting(scout), seconds: 1);
        // The scout's popup is still open while the raid's last hour passes, so the raid's sale is
        // over before its greeting gets its turn.
        game.Host.Now += TimeSpan.FromHours(2);
        game.Wait(0.6f);
        game.Tap("Close");

        game.Until(Greeting(elite), seconds: 1);
        Assert.False(Armoury.Launcher.IsUnlocked());
        game.Wait(0.6f);
        game.Tap("Take bundle");
        game.ExpectQueueToEnd();
        // The raid has expired and the elite bundle was taken, which leaves the scout in the shop.
        Assert.Equal([scout.Name], Shown);
        // Locked before the purchase and unlocked after it, so the launcher came with the elite
        // bundle.
        Assert.True(Armoury.Launcher.IsUnlocked());
        game.Absent("Bundle button");
    });

    private static string Greeting(BundleDesign bundle) => $"Congratulations for clearing level {bundle.LevelIndex + 1}!";
}
