/*
 * Tests the ad pass and drone offers, and how they share the landing queue with bundles. A trigger
 * kept in preferences, a failed advertisement or a count of drone calls, makes an offer greet when
 * the menu next loads. After that it stays available through its button until it is taken.
 * Restarts with the same profile check that greetings are not repeated and purchases are kept.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Bundles;
using Ruckzam.Game.Menus.Offers;
using Ruckzam.Game.Menus.Shop;
using static Ruckzam.Tests.Game.Menus.Shop.Shopping;

namespace Ruckzam.Tests.Game.Menus.Shop;

public class OfferTests
{
    [Fact]
    public void AFailedAdvertisementArmsTheAdPassOfferWhichGreetsOnceAndOutlastsItsDeadline()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            // A deadline that cannot be parsed counts as no offer, so the button is missing.
            game.SeedPreference(AdPassOfferPopup.OFFER_DEADLINE_KEY, "teatime");
            game.OpenQuietMenu();
            game.Absent("No ads");
            game.Tap("Shop tab");
            // Searches inside the gold offer, because other offers can have a free button of the
            // same name.
            game.Tap(InMenu("Gold offer").GetNamed("Free button"));
            game.Wait(1);
            game.Tap("Close");
            game.Wait(2);
            // The skipped advertisement only arms the offer. The greeting waits until the menu is
            // loaded again.
            Assert.False(AdPassOfferPopup.instance.isShown);

            game.ReloadMenu();
            game.Until("Skip the wait", seconds: 1);
            game.ExpectQueueToEnd();
        });
        // Thirteen hours on, the greeting is not repeated, but the button remains and the offer
        // can still be taken.
        profile.After(13, game =>
        {
            game.OpenMenu();
            game.DismissPopupsUntil(() => AdPassOfferPopup.instance.isShown);
            Assert.False(AdPassOfferPopup.instance.isShown);
            game.Tap("No ads");
            game.Wait(0.6f);
            game.Tap("Take ad passes", times: 2);
            game.Collect(ShopCounter.THANKS);
            game.Absent("No ads");
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            game.Absent("No ads");
            // Two taps gave the amount of one offer, and it outlasts the restart.
            Assert.Equal(AdPassOfferPopup.instance.adPassOffer.amount, Held(TicketItems.AdPass));
        });
    }

    [Fact]
    public void TheDroneGreetsOnceAfterTwoCallsAndIsThenOwnedForGood()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            var greetings = new List<bool>();
            game.OpenQuietMenu();
            Assert.True(InMenu("Drone button").HasBadge());
            // One call is too few and the second brings the greeting. The third shows that it
            // comes only once.
            foreach (var calls in new[] { 1, 2, 3 })
            {
                // Written before the reload, because the count is checked as the menu loads.
                Preferences.SetInt(DroneOfferPopup.CLAIM_COUNTER_KEY, calls);
                game.ReloadMenu();
                game.DismissPopupsUntil(() => DroneOfferPopup.instance.isShown);
                // The dismissing stops either at the drone offer or when no popup is left, so
                // which of the two happened is recorded here.
                greetings.Add(DroneOfferPopup.instance.isShown);
                game.ExpectQueueToEnd();
            }

            Assert.Equal([false, true, false], greetings);

            var before = Held(CurrencyItems.Gold);
            game.Tap("Drone button");
            game.Wait(0.6f);
            // Opening the offer once is enough to clear its badge.
            Assert.False(InMenu("Drone button").HasBadge());
            game.Tap("Take drone", times: 2);
            game.Collect(ShopCounter.THANKS);
            Assert.Equal(before + DroneOfferPopup.instance.additionalOffers.AmountOf(CurrencyItems.Gold), Held(CurrencyItems.Gold));
            game.ExpectQueueToEnd();
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            game.Absent("Drone button");
            // Read in a new run, so the purchase must have come from the save.
            Assert.True(DroneOfferPopup.isDroneBought);
        });
    }

    [Fact]
    public void OffersThatAreAllDueGreetOneAtATimeByPriority() => Fresh.Run(game =>
    {
        // This flag and the two calls below make both offers due, and the completed levels add the
        // bundle.
        game.SeedPreference(AdPassOfferPopup.OFFER_SHOW_KEY, 1);
        game.SeedPreference(DroneOfferPopup.CLAIM_COUNTER_KEY, 2);
        game.OpenMenu(new() { LevelsCompleted = BundleDesign.All[0].LevelIndex + 1, AwaitsOffers = true });
        // Listed in the order they must appear, so the array serves both to recognise a popup and
        // as the expected result.
        string[] offers = ["Take bundle", "Take drone", "Take ad passes", "Thank you for your subsctiption!"];
        var greetings = new List<string>();
        game.DismissPopupsUntil(() =>
        {
            // SingleOrDefault throws if two offers are visible together, which checks that they
            // come one at a time.
            if (offers.SingleOrDefault(game.Sees) is { } offer) greetings.Add(offer);
            // Never satisfied, so the dismissing goes on through all the popups instead of
            // stopping at an offer.
            return false;
        });
        Assert.Equal(offers, greetings);
        game.ExpectQueueToEnd();
    });
}
