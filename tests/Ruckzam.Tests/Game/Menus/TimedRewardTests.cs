/*
 * Tests of the rewards that come back with time: survival timers, the daily calendar, offline
 * income, supply crates and the update gift. Most tests move the clock, claim through the real
 * buttons and measure the change in the inventory with `ExpectGain`. `Take` holds the common
 * claim, a double tap followed by closing the reward display, so each use also checks that a hasty
 * player is paid once. The long test repeats these claims over nine days on one profile, using
 * `ExpectNothingDue` to show that nothing can be claimed twice.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus.DailyRewards;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.Reminders;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Menus.DailyRewards;
using Ruckzam.Game.Menus.IdleRewards;
using Ruckzam.Game.Menus.Offers;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Subscription;
using Ruckzam.Game.Menus.TimerRewards;
using Ruckzam.Game.Menus.UpdateGift;
using Ruckzam.Services.Notifications;
using static Ruckzam.Tests.Game.Menus.Shop.Shopping;

namespace Ruckzam.Tests.Game.Menus;

public class TimedRewardTests
{
    private static readonly CommonItemDataSO gold = CurrencyItems.Gold;

    [Fact]
    public void OverNineDaysEachRewardPaysOncePerPeriodAndAClockSetBackPaysNothing()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu(new() { LevelsCompleted = 1 });
            game.Tap("Previous level");
            // The timer reward is claimed only in this first run, and later visits expect it to
            // stay ticked.
            ExpectGain(gold, TimerReward(0).amount, () => Take(game, "4 mins", "surviving 4 mins!"));
            TakeDaily(game, 0);
            TakeCrate(game);
            ExpectNothingDue(game);
        });

        for (var i = 1; i < 9; i++)
        {
            // A `for` loop shares one variable among its closures, so each visit captures its own
            // copy.
            var day = i;

            // A quarter of an hour more, for the time that the last visit took.
            profile.After(24.25, game =>
            {
                game.OpenQuietMenu();
                Assert.All(["Daily button", "Income button"], name => Assert.True(InMenu(name).HasBadge(), name));
                TakeDaily(game, day);
                game.Tap("Income button");
                // Income pays the table's daily amount every six hours, and a day is the most that
                // builds up, so the extra quarter of an hour adds nothing.
                ExpectGain(gold, 4 * FullDay, () => Take(game, "Claim income", "Here's your offline income!"));
                TakeCrate(game);
                ExpectNothingDue(game);
                // Every second visit ends abruptly, so claims must be saved when they are made and
                // not when the game closes.
                if (day % 2 == 0) game.Kill();
            });
            if (day is not (3 or 6)) continue;

            // Two days back, and then to ten minutes after that day's visit began.
            foreach (var hours in new[] { -48, 48.15 })
            {
                profile.After(hours, game =>
                {
                    game.OpenQuietMenu();
                    ExpectNothingDue(game);
                });
            }
        }
    }

    [Fact]
    public void TheLastWeekStaysTickedUntilMidnightAndThenRepeats() => Fresh.Run(game =>
    {
        game.Seed(new());
        // The last day of a late week, so that the next claim has to pass the end of the calendar.
        game.SeedSave(DailyCalendar.SAVE_NAME, new DailyRewardSaveData { dayIndex = 6, weekIndex = 3 });
        game.OpenQuietMenu();
        game.Tap("Daily button");
        Take(game, "Claim daily reward", "day 7!");
        Assert.All(DailyRewardPopup.instance.rewardViews, view => Assert.Equal(ItemIcon.State.Tick, view.icon.state));

        // Stops 2.5 seconds short of midnight. The countdown must show 2 within 0.4 seconds,
        // before it moves on to 1.
        game.Host.Now = game.Host.Now.Date.AddDays(1).AddSeconds(-2.5);
        game.Until("Remaining: 00:00:02", seconds: 0.4f);
        game.Wait(3);
        // The subscription's daily bonus also falls due at midnight, and its display has to be
        // closed before the calendar can be reached.
        game.Collect("from your subscription!");
        game.WaitUntil(() => InMenu("Daily button").HasBadge(), seconds: 10);
        // After the final week the calendar starts that same week again, and not the first.
        ExpectGain(gold, DailyCalendar.Weeks[^1].firstReward.amount, () => Take(game, "Claim daily reward", "day 1!"));
    });

    [Fact]
    public void IncomeGrowsByTheMinuteAndOnlyAWatchedAdvertisementDoublesIt() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        // Nine minutes are still too short to pay anything.
        game.Host.Now += TimeSpan.FromMinutes(9);
        Assert.Empty(OfflineIncomePopup.instance.CalculateRewards());

        // Brings the total to 360 minutes, a quarter of a day, which at four times the share pays
        // the table's amount exactly.
        game.Host.Now += TimeSpan.FromMinutes(351);
        game.Tap("Income button");
        game.Wait(0.6f);
        Assert.Equal(FullDay, Assert.Single(OfflineIncomePopup.instance.CalculateRewards()).amount);
        // The first advertisement is closed after a second and the second is watched to its end.
        // Both attempts lie inside one measurement, so a payment for the first would show up in
        // the sum.
        ExpectGain(gold, 2 * FullDay, () =>
        {
            game.Tap("Double income");
            game.Wait(1);
            game.Tap("Close");
            game.Wait(3);
            Take(game, "Double income", "Here's your offline income!");
        });
        // Only the successful claim counts towards the mission.
        Assert.Equal(1, DailyMissions.OfflineIncome.GetCurrentProgress());

        var reminders = ((LocalNotificationKit)LocalNotificationManager.instance.kit).Pending.Values;
        // The reminder is set from the moment of the claim, and the clock has run on a little
        // since then, hence the tolerance.
        Assert.Equal(game.Host.Now.AddHours(24), reminders.Single(due => due.content.title == "Offline Income Rewards").date,
            TimeSpan.FromSeconds(10));
    });

    [Fact]
    public void IncomeComesFromTheTableOfTheHighestLevelReachedAndFromRoundedMinutes() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { LevelsCompleted = 4 });
        var (income, chip) = (OfflineIncomePopup.instance, CurrencyItems.WeaponChip);
        // Each entry holds the level from which it applies and its rewards. With four levels
        // cleared, the entry for level 5 is not yet in use.
        OfflineIncomePopup.Income[] early = [new(0, [gold.Times(1000), chip.Times(1)]), new(5, [gold.Times(3000)])];
        // Of two entries for the same level the later one wins: 90 minutes of 1440 gold make 90,
        // and four times that is 360, where 2000 would give 500.
        OfflineIncomePopup.Income[] tied = [new(0, [gold.Times(1000)]), new(4, [gold.Times(2000)]), new(4, [gold.Times(1440)])];
        // Neither entry fits this player, so nothing is paid, however long the wait.
        OfflineIncomePopup.Income[] beyond = [new(-1, [gold.Times(1000)]), new(5, [gold.Times(1000)])];

        // Minutes since the claim, and what they pay: a day's share of the table, four times over.
        (OfflineIncomePopup.Income[] Entries, double Minutes, (CommonItemDataSO, int)[] Paid)[] cases =
        [
            (early, 360, [(gold, 1000)]),
            (early, 1800, [(gold, 4000), (chip, 4)]),
            (early, 9.5, []),
            (early, -60, []),
            (tied, 89.5, [(gold, 360)]),
            (tied, 90.5, [(gold, 360)]),
            (beyond, 600, []),
        ];

        // The stored time keeps whole seconds only.
        game.Host.Now = new DateTime(game.Host.Now.Ticks - game.Host.Now.Ticks % TimeSpan.TicksPerSecond);
        foreach (var (entries, minutes, paid) in cases)
        {
            income.incomeEntries = entries;
            StoredDate.Set(OfflineIncomePopup.SAVE_NAME, game.Host.Now.AddMinutes(-minutes));
            var items = income.CalculateRewards().ConvertAll(item => (item.GetCommonData(ItemCatalogue.Database), item.amount));
            Assert.Equal(paid, items);
        }
    });

    [Fact]
    public void ARefusedCrateIsBackAtAMenuLoadAnHourLater() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        // Closing the crate asks for confirmation. "No" goes back to the crate, and only "Yes"
        // gives it up.
        foreach (var target in new[] { "Crate button", "Close", "No", "Close", "Yes" })
        {
            game.Tap(target);
            game.Wait(0.8f);
        }

        Assert.False(SupplyCratePopUp.instance.isShown);
        // The minutes add up, so the crate is still away after 60 and back after 61. The menu is
        // loaded again each time, because that is when the crate is offered.
        foreach (var (minutes, isBack) in new[] { (60, false), (1, true) })
        {
            game.Host.Now += TimeSpan.FromMinutes(minutes);
            game.ReloadMenu();
            Assert.Equal(isBack, game.Sees("Crate button"));
        }
    });

    [Fact]
    public void UnreadableDatesCountAsMissingAndIllFittingFlagsAreFitted() => Fresh.Run(game =>
    {
        game.Seed(new() { LevelsCompleted = 2 });
        game.SeedPreference(OfflineIncomePopup.SAVE_NAME, "teatime");
        game.SeedPreference(SupplyCratePopUp.LAST_CLAIM_KEY, "teatime");
        game.SeedSave(DailyCalendar.SAVE_NAME, new DailyRewardSaveData { dayIndex = 2, nextUnlockDate = "teatime" });
        // The first level's list is too short and the second's too long, while each level shown
        // here has three rewards.
        game.SeedSave(TimerRewardManager.REWARD_STATUS_KEY,
            new RewardClaimStatusData { statusLists = [new() { list = [true] }, new() { list = [true, true, true, false, false] }] });
        game.OpenQuietMenu();

        // The unreadable claim time has been replaced, so income can build up from now on.
        Assert.NotNull(StoredDate.Get(OfflineIncomePopup.SAVE_NAME));
        game.Expect("Crate button");
        TakeDaily(game, 2);

        (bool, bool) Badges() => (InMenu("Previous level").HasBadge(), InMenu("Next level").HasBadge());
        Assert.Equal([ItemIcon.State.Regular, ItemIcon.State.Regular, ItemIcon.State.Regular], TimerStates);
        Assert.Equal((true, false), Badges());
        game.Tap("Previous level", times: 2);
        // The short list keeps its one claim and gains two unclaimed places. The long one loses
        // its two surplus flags, or the second level would badge the button for the next level.
        Assert.Equal([ItemIcon.State.Tick, ItemIcon.State.Shine, ItemIcon.State.Shine], TimerStates);
        Assert.Equal((false, false), Badges());
        ExpectGain(TimerReward(2).item, TimerReward(2).amount, () => Take(game, "12 mins", "surviving 12 mins!"));
        // A reward already taken pays nothing when tapped and opens the item's details instead.
        ExpectGain(gold, 0, () => game.Tap("4 mins"));
        Assert.True(GenericItemDetailsPopup.instance.isShown);
    });

    [Fact]
    public void WithEverythingDueTheLandingPopupsComeOneAtATimeAndTheUpdateGiftOnce()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.Seed(new() { LevelsCompleted = 6, AwaitsOffers = true });
            game.SeedPreference(AdPassOfferPopup.OFFER_SHOW_KEY, 1);
            game.SeedPreference(GameVersionHandler.VERSION_KEY, -1);
            game.OpenMenu();

            var open = new List<Node>();
            var seen = new HashSet<Type>();
            // Hidden popups are included and the handlers are attached before the queue is worked
            // off, so no opening is missed.
            foreach (var popup in Stage.FindAll<IPopupEventSignaller>(includeInactive: true)) Watch(popup);
            game.ExpectQueueToEnd();
            // The first set is the required one: these popups must have appeared, and others may
            // have too.
            Assert.Superset(new HashSet<Type> { typeof(AdPassOfferPopup), typeof(UpdateRewardPopup), typeof(ResourceDisplayPopup) }, seen);
            Assert.Equal(1, Held(TicketItems.EquipmentTicket));

            void Watch(IPopupEventSignaller popup)
            {
                var node = ((Component)popup).Node;
                // A popup may already be open when the watch begins, and its opening event will
                // not come again.
                if (node.Get<CanvasGroup>().Alpha > 0) open.Add(node);
                popup.PopupHiddenEvent += () => open.Remove(node);
                popup.PopupShownEvent += () =>
                {
                    // Fails at the moment a second popup opens over the first, while the cause is
                    // still at hand.
                    Assert.Empty(open);
                    open.Add(node);
                    seen.Add(popup.GetType());
                };
            }
        });
        Fresh.Run(profile, game =>
        {
            // The old version number is put back, yet the ticket count must stay at 1, so the gift
            // needs its own record of having been given.
            game.SeedPreference(GameVersionHandler.VERSION_KEY, -1);
            game.OpenMenu();
            game.ExpectQueueToEnd();
            Assert.Equal(1, Held(TicketItems.EquipmentTicket));
        });
    }

    [Fact]
    public void TheUpdateGiftOutlastsARestartBeforeTheMenuAndItsButtonPaysNothingMore()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.SeedPreference(GameVersionHandler.VERSION_KEY, -1);
            game.Boot();
            LevelProgressSaver.EraseLevelProgress();
            // The game ends before the menu can show the gift, so the claim has to wait on disk
            // for the next run.
            game.Kill();
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu(new() { Diamonds = 0 });
            Take(game, "Claim gift", "Thank you for updating!");
            Assert.False(UpdateRewardPopup.instance.isShown);
            // The player starts from 0 diamonds, so the amount held must equal a single gift
            // despite the double tap.
            Assert.Equal(UpdateRewardPopup.instance.rewards.AmountOf(CurrencyItems.Diamond), Held(CurrencyItems.Diamond));
            game.ExpectQueueToEnd();
        });
    }

    /// <summary>
    /// The daily amount in the first entry of the table. It is read live, so it changes if a test
    /// replaces the entries.
    /// </summary>
    private static int FullDay => OfflineIncomePopup.instance.incomeEntries[0].rewards.AmountOf(gold);

    private static List<ItemIcon.State> TimerStates => Stage.FindAll<TimerRewardView>().ConvertAll(view => view.icon.state);

    private static StaticItem<CommonItemDataSO> TimerReward(int position) => LevelCatalogue.Levels[0].timerRewards[position].item;

    private static void ExpectGain(CommonItemDataSO item, int amount, Action act)
    {
        var before = Held(item);
        act();
        Assert.Equal(before + amount, Held(item));
    }

    /// <summary>An impatient player's double tap, and the reward display that follows.</summary>
    private static void Take(Driver game, string button, string header)
    {
        game.Wait(0.6f);
        game.Tap(button, times: 2);
        // Allows more time than `Collect` does, since a claim may first have to play an
        // advertisement.
        game.Until(header, seconds: 5);
        game.Collect(header);
    }

    private static void TakeDaily(Driver game, int day)
    {
        // Days count from 0 across weeks: day 8 is entry 1 of the second week, and the display
        // calls it day 2.
        var reward = DailyCalendar.Weeks[day / 7].GetRewardForDay(day % 7)!;
        game.Tap("Daily button");
        ExpectGain(reward.item, reward.amount, () => Take(game, "Claim daily reward", $"Here's your reward for day {day % 7 + 1}!"));
        // The condition never comes true, so popups are closed until none is left.
        game.DismissPopupsUntil(() => false);
    }

    private static void TakeCrate(Driver game)
    {
        game.Tap("Crate button");
        // The contents are rolled at random, so they are read from the open popup before the claim
        // takes them.
        var rolled = SupplyCratePopUp.instance.Node.GetInChildren<ItemGridView>().GetGridItems().Single();
        ExpectGain(rolled.GetCommonData(ItemCatalogue.Database), rolled.amount, () => Take(game, "Take crate", "Supply Crate Rewards"));
    }

    private static void ExpectNothingDue(Driver game)
    {
        game.Absent("Crate button");
        // Relies on the first level's 4-minute reward having been claimed earlier in the profile.
        Assert.Equal(ItemIcon.State.Tick, TimerStates[0]);
        foreach (var (opener, claim) in new[] { ("Daily button", "Claim daily reward"), ("Income button", "Claim income") })
        {
            Assert.False(InMenu(opener).HasBadge(), opener);
            game.Tap(opener);
            game.Wait(0.8f);
            // The claim button may be gone or merely disabled, and both count as nothing due.
            Assert.DoesNotContain(game.Tappables, tappable => tappable.Node.Name == claim && tappable.Node.Get<Button>().Interactable);
            game.DismissPopupsUntil(() => false);
        }
    }
}
