/*
 * Checks how chests roll their contents and how opening one works from the shop. The first two
 * tests call the odds directly, with small tables whose results can be worked out by hand. The
 * others drive the shop, where an opening runs from the price through the chest sequence to the
 * reward popup and ends with Collect. The result is then compared with the inventory, the
 * currencies and the mission counters.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Chests;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shortfall;

namespace Ruckzam.Tests.Game.Items.Chests;

public class ChestTests
{
    [Fact]
    public void ARollTakesTheEntriesFromTheLightestUpAndNeverOneWithoutWeight() => Fresh.Run(_ =>
    {
        // The first argument of an entry is its weight and the second its amount. Sorted, the
        // weights 0, 1, 2 and 5 add up to 8, so the limits lie at 1/8 = 0.125 and 3/8 = 0.375. A
        // roll exactly on a limit belongs to the next entry, and a roll of 1 still finds the last
        // one. The entry without weight is passed over even at roll 0.
        var gold = CurrencyItems.Gold;
        var odds = new ChestOddsSO
        {
            name = "Odds", minDrop = 1, maxDrop = 1,
            itemsToDrop = [new(5, 500, gold), new(0, 0, gold), new(1, 100, gold), new(2, 200, gold)],
        };
        (float Roll, int Amount)[] rolls = [(0, 100), (0.12f, 100), (0.125f, 200), (0.375f, 500), (1, 500)];
        Assert.All(rolls, row => Assert.Equal(row.Amount, odds.EntryAt(row.Roll)!.amount));

        // Two drops are asked for, but with no weight to choose from the result is empty and not
        // an error.
        var weightless = new ChestOddsSO { name = "Weightless", minDrop = 2, maxDrop = 2, itemsToDrop = [new(0, 1, gold)] };
        Assert.Empty(weightless.GenerateDroppedItems(ItemCatalogue.Database));
    });

    [Fact]
    public void AGroupGivesOneStackOrSingleUnitsForEachDrop() => Fresh.Run(_ =>
    {
        // Joins the amounts into one string, so that it shows both the number of entries and their
        // sizes. Each drop is worth 3 units: one entry of 3 if they share an item, three entries
        // of 1 if not.
        static string Amounts(bool sameItem) => string.Concat(new ChestOddsSO
        {
            name = "Odds", minDrop = 1, maxDrop = 2, groupsToDrop = [new(1, 3, GroupItems.RareGear.group, sameItem)],
        }.GenerateDroppedItems(ItemCatalogue.Database).Select(drop => drop.amount));

        // Forty tries make it all but certain that both one and two drops turn up.
        Assert.Equal(["3", "33"], Enumerable.Range(0, 40).Select(_ => Amounts(sameItem: true)).Distinct().Order());
        Assert.Equal(["111", "111111"], Enumerable.Range(0, 40).Select(_ => Amounts(sameItem: false)).Distinct().Order());
    });

    [Fact]
    public void AChestTakesItsTicketThenDiamondsOnceForADoubleTapAndTheDropsAreSaved()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            // One ticket and 100 diamonds pay for exactly two openings: the ticket goes first and
            // leaves the diamonds alone, then 80 diamonds leave 20.
            game.OpenQuietMenu(new() { Items = [(TicketItems.EquipmentTicket, 1)] });
            ResourceManager.instance.GetResource(ResourceType.Diamond).SetResource(100);
            game.Tap("Shop tab");
            game.Tap("Equipment Chest odds");
            game.Wait(0.6f);
            game.Expect("This chest drops 2 to 3 items.");
            game.Expect("%45");
            game.Tap("Close");

            var shown = 0;
            foreach (var (price, diamondsLeft) in ((string, int)[])[("1/1", 100), ("80", 20)])
            {
                game.Wait(0.6f);
                game.Expect(price);
                game.Tap("Open Equipment Chest", times: 2);
                game.Until("Congratz! You obtained:", seconds: 4);
                // Adds up what the popups showed. If the second tap opened another chest, the gear
                // held would outgrow this count or the diamonds would fall short.
                shown += ResourceDisplayPopup.instance.Node.GetInChildren<ItemGridView>().GetGridItems().Count;
                game.Tap("Collect");
                Assert.Equal((shown, diamondsLeft), (Holdings.Gear().Count, game.Count(ResourceType.Diamond)));
            }

            game.Wait(0.6f);
            // The 20 diamonds left do not cover the price of 80, so the diamond offer must appear
            // instead of the chest.
            game.Tap("Open Equipment Chest");
            Assert.True(DiamondOfferPopup.instance.isShown);
            Assert.False(ChestSequencePopup.instance.isShown);
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            // Two chests of 2 to 3 items each give 4 to 6 after the restart.
            Assert.InRange(Holdings.Gear().Count, 4, 6);
            Assert.Equal((0, 20), (Holdings.CountOf(TicketItems.EquipmentTicket), game.Count(ResourceType.Diamond)));
            Assert.Equal(2, DailyMissions.OpenChests.siblingMissions[0].GetCurrentProgress());
        });
    }

    [Fact]
    public void EachRowOfTheOddsOpensItsOwnContentsAndATapOnAnItemFindsTheFirstRow() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        game.Tap("Shop tab");
        game.Wait(0.6f);
        game.Tap("Equipment Chest odds");
        string[] groups = ["Common Gear", "Uncommon Gear", "Rare Gear", "Epic Gear"];
        // Round -1 taps by the name "Item" and must land on the first row, hence the Math.Max
        // below. Rounds 0 to 3 tap the item view of their own row.
        for (var row = -1; row < groups.Length; row++)
        {
            // The count above the rows says "items", which is no item to tap. Closing the contents goes back to the odds.
            game.Until("Drop rates");
            game.Wait(0.6f);
            if (row < 0) game.Tap("Item");
            else game.Tap(ChestOddsPopup.instance.infoParent.Children[row].GetInChildren<GameItemView>().Node);
            game.Wait(0.6f);
            Assert.True(ItemGroupDetailPopup.instance.isShown);
            Assert.Equal(groups[Math.Max(row, 0)], ItemGroupDetailPopup.instance.nameLabel.Text);
            game.Tap("Close");
        }
    });

    [Fact]
    public void TheLuckyChestOpensOnceForAnAdvertisement() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        game.Tap("Shop tab");
        game.Tap("Open Lucky Chest", times: 2);
        // The wait is longer than for other chests because the advertisement plays first.
        game.Until("Congratz! You obtained:", seconds: 8);
        game.Tap("Collect");
        // A progress of 1 proves that the double tap opened a single chest.
        Assert.Equal(1, DailyMissions.OpenChests.siblingMissions[0].GetCurrentProgress());
        Assert.Equal(0.8f, Stage.FindAll<AdsChestOpener>().Single().fillImage.FillAmount);
    });

    [Fact]
    public void NoLandingActionStartsWhileAChestOpensOrItsRewardsShow() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { Items = [(TicketItems.EquipmentTicket, 1)] });
        game.Tap("Shop tab");
        game.Wait(0.6f);
        game.Tap("Open Equipment Chest");
        var hasStarted = false;
        // Queued while the chest is opening, the action must wait through the sequence and the
        // reward popup, and may run only after Collect.
        LandingActionQueueManager.instance.AddToQueue(_ => hasStarted = true, priority: 0);

        game.Until("Congratz! You obtained:", seconds: 4);
        Assert.False(hasStarted);
        game.Tap("Collect");
        game.WaitUntil(() => hasStarted, seconds: 2);
        Assert.False(ChestSequencePopup.instance.isShown);
    });
}
