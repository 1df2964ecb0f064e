/*
 * Tests of the subscription's three bonuses, paid at the start, daily and at renewal, and of its
 * button's badge. The player begins with no diamonds, so the amount held is the sum of all bonuses
 * so far, and `ExpectPaid` compares it with the cumulative count of each kind. Time moves either
 * by advancing the clock inside a run or by restarting the profile at another hour.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Reminders;
using Ruckzam.Game.Menus.Subscription;
using Ruckzam.Services.Notifications;
using static Ruckzam.Tests.Game.Menus.Shop.Shopping;

namespace Ruckzam.Tests.Game.Menus.Shop;

public class SubscriptionTests
{
    /// <summary>Closes the landing popups, and counts the diamonds of a player who began with none.</summary>
    private static void ExpectPaid(Driver game, int starts, int dailies, int renewals)
    {
        // The bonuses arrive through the landing popups, so these must be finished before
        // counting.
        game.ExpectQueueToEnd();
        var (popup, diamond) = (SubscriptionPopup.instance, CurrencyItems.Diamond);
        Assert.Equal(
            starts * popup.firstPurchaseBonus.AmountOf(diamond) + dailies * popup.dailyBonus.AmountOf(diamond)
            + renewals * popup.renewalBonus.AmountOf(diamond), Held(diamond));
    }

    [Fact]
    public void EachBonusIsPaidOncePerPeriodThroughRestartsAndClockChanges()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            // `AwaitsOffers` lets the thank-you popup, which brings the starting bonus, come up in
            // this run.
            game.OpenMenu(new() { Diamonds = 0, AwaitsOffers = true });
            game.DismissPopupsUntil(() => game.Sees("Thank you for your subsctiption!"));
            game.Expect("Thank you for your subsctiption!");
            ExpectPaid(game, 1, 0, 0);

            // Crosses midnight while the menu stays open, so the daily bonus must arrive without a
            // restart.
            game.Host.Now += TimeSpan.FromHours(15);
            game.Until("Here's your daily rewards from your subscription!", seconds: 3);
            ExpectPaid(game, 1, 1, 0);
            var reminders = ((LocalNotificationKit)LocalNotificationManager.instance.kit).Pending.Values;
            // The reminder must be set for the following midnight, and `Single` also rules out a
            // duplicate.
            Assert.Equal(game.Host.Now.Date.AddDays(1), reminders.Single(due => due.content.title == "Subscription Rewards").date);
        });

        (int Hours, int Dailies, int Renewals, string Renewal)[] visits =
        [
            (16, 1, 0, "30 days"), (3 * 24, 2, 0, "27 days"), (-3 * 24, 2, 0, "30 days"), (29 * 24, 3, 0, "Today"),
            (24, 4, 1, "30 days"), (-24, 4, 1, "31 days"), (71 * 24, 5, 2, "20 days"),
        ];
        foreach (var (hours, dailies, renewals, renewal) in visits)
        {
            profile.After(hours, game =>
            {
                game.OpenMenu();
                ExpectPaid(game, 1, dailies, renewals);
                game.Tap("Member");
                game.Until(renewal, seconds: 1);
            });
        }
    }

    [Fact]
    public void UnreadableDatesNeitherStopTheBonusesNorRepeatTheStart() => Fresh.Run(game =>
    {
        game.Seed(new() { Diamonds = 0 });
        // An unreadable date must still count as a past start, so the starting bonus is 0 while
        // the daily one is paid.
        game.SeedPreference(SubscriptionPopup.SAVE_KEY, "teatime");
        game.SeedPreference(SubscriptionState.RENEWAL_KEY, "teatime");
        game.OpenMenu();
        ExpectPaid(game, 0, 1, 0);
        // More than a renewal period, so one daily bonus and one renewal fall due together.
        game.Host.Now += TimeSpan.FromDays(31);
        ExpectPaid(game, 0, 2, 1);
    });

    [Fact]
    public void TheButtonIsBadgedOnceARun() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        Assert.True(InMenu("Member button").HasBadge());
        // Loads the scene again within the same run, so what suppresses the badge must outlive the
        // menu's own objects.
        game.ReloadMenu();
        Assert.False(InMenu("Member button").HasBadge());
    });
}
