/*
 * Tests of the shop tab and of the links that lead to and from it, run against the real menu
 * through a `Driver` that taps controls by their visible names. Each test seeds a player, acts as
 * the player would, then compares the messages shown with the amounts held. Tests that need a
 * restart share one `Profile` between several runs, so that saved state carries over, and the rest
 * use a single fresh run. The lookups and the reward-closing helper come from `Shopping`.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Shop;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.DropInfo;
using Ruckzam.Game.Menus.Shell;
using Ruckzam.Game.Menus.Shop;
using Ruckzam.Game.Menus.Shortfall;
using Ruckzam.Game.Menus.Subscription;
using static Ruckzam.Tests.Game.Menus.Shop.Shopping;

namespace Ruckzam.Tests.Game.Menus.Shop;

public class ShopTests
{
    private const string TRADED = "Here's your items!";

    /// <summary>
    /// Searched afresh on each read, so a sold offer drops out of the list. Keep a trade in a local
    /// variable before buying it.
    /// </summary>
    private static List<TradeItemOffer> DailyTrades => InMenu("Daily offers").FindAllInChildren<TradeItemOffer>();

    /// <summary>
    /// Reads the saved copy and not the controller's state, so a test sees what a restart would
    /// load. A save must already exist.
    /// </summary>
    private static DailyOfferContreller.DailyShopSave DailySave =>
        SaveUtility.LoadFromDisk<DailyOfferContreller.DailyShopSave>(DailyOfferContreller.SAVE_NAME)!;

    [Fact]
    public void AShortTradeLeadsToThePacksWhoseFirstPaysDoubleOnlyOnce()
    {
        // Both runs share this profile, which is how the second one can tell that the first-buy
        // bonus was remembered on disk.
        using var profile = new Profile();
        var (trade, pack) = (ShopStock.GoldTrades[0], ShopStock.Packs[1]);
        var (tradeButton, packButton) = ($"Trade for {trade.Offered.amount} Gold", $"Take {pack.amount} diamonds");
        var (gold, price, diamonds) = (trade.Offered.amount, trade.Price.amount, pack.amount);
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu(new() { Gold = 0, Diamonds = 1 });
            game.Tap("Shop tab");
            game.Tap(tradeButton);
            game.Wait(0.6f);
            // The player holds 1 diamond, so the shortfall is the price less that one.
            game.Expect($"You need {price - 1} diamonds");
            game.Expect($"1st Buy: +{diamonds}!");
            // The same button name is also used in the shop itself, so the search is limited to
            // the popup. The second tap must not buy a second pack.
            game.Tap(DiamondOfferPopup.instance.Node.GetNamed(packButton), times: 2);
            game.Collect("Enjoy your diamonds.");
            Assert.False(DiamondOfferPopup.instance.isShown);
            Assert.All(Stage.FindAll<DiamondOfferButton>(), button => Assert.False(button.bonusHolder.IsActive));

            game.Tap(tradeButton, times: 2);
            game.Collect(TRADED);
            // One doubled pack adds twice its amount and one trade takes its price, so a repeated
            // purchase on either double tap would upset the sum.
            Assert.Equal((gold, 1 + 2 * diamonds - price), (game.Count(ResourceType.Gold), game.Count(ResourceType.Diamond)));
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            game.Tap("Shop tab");
            game.Tap(InMenu(packButton));
            game.Collect("Enjoy your diamonds.");
            game.Absent("1st Buy");
            // The third share of the pack is this run's purchase, paid once because the bonus is
            // spent.
            Assert.Equal(1 + 3 * diamonds - price, game.Count(ResourceType.Diamond));
        });
    }

    [Fact]
    public void ADailyOfferIsSoldOnceUntilTheNextMidnight()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu(new() { Gold = 9000, Diamonds = 900, Chips = 90, Items = [(TicketItems.ChipTicket, 9)] });
            game.Tap("Shop tab");
            var (taken, other) = (DailyTrades[0], DailyTrades[1]);
            // Measured beforehand, because the item on offer may be one that the player was seeded
            // with.
            var before = Held(taken.itemOffered.item);
            game.Tap(taken.tradeButton.Node, times: 2);
            game.Collect(TRADED);
            game.Expect("Sold out");
            // The other offer must survive the purchase, so each of the two slots is sold
            // separately.
            Assert.Equal([other], DailyTrades);
            Assert.Equal(before + taken.itemOffered.amount, Held(taken.itemOffered.item));
        });

        // From 10:00 to 23:00, three days back, and on to 01:00 of the second day.
        foreach (var (hours, onSale) in new[] { (13, 1), (-72, 1), (74, 2) })
        {
            profile.After(hours, game =>
            {
                game.OpenMenu();
                Assert.Equal(onSale, DailyTrades.Count);
            });
        }
    }

    /// <summary>
    /// The cases are an unreadable reset date, an index past the end, a negative index, and the
    /// same offer in both slots. A null date stands for a valid one an hour ahead, so that only the
    /// indexes are at fault.
    /// </summary>
    [Theory]
    [InlineData("teatime", 0, 1)]
    [InlineData(null, 0, 99)]
    [InlineData(null, -1, 1)]
    [InlineData(null, 3, 3)]
    public void ABadDailySaveIsDrawnAnew(string? reset, int first, int second) => Fresh.Run(game =>
    {
        // The first offer is saved as sold, so an accepted save would show one trade. Finding two,
        // with the reset moved from an hour ahead to the next midnight, proves that the save was
        // replaced.
        game.SeedSave(DailyOfferContreller.SAVE_NAME, new DailyOfferContreller.DailyShopSave
        {
            dailyResetString = reset ?? StoredDate.ToText(game.Options.Now.AddHours(1)),
            firstOfferIndex = first, secondOfferIndex = second, firstOfferAvailable = false,
        });
        game.OpenMenu();
        Assert.Equal(2, DailyTrades.Count);
        Assert.Equal(game.Options.Now.Date.AddDays(1), StoredDate.Parse(DailySave.dailyResetString));
    });

    [Fact]
    public void UnpaidTradesSayWhatIsMissing() => Fresh.Run(game =>
    {
        var stock = ShopStock.Daily.ToList();
        // Offers are picked by their price, so the test does not depend on the order of the stock.
        // If no offer had such a price, the index would be -1 and the lookups below would throw.
        var forGold = stock.FindIndex(trade => trade.Price.item == CurrencyItems.Gold);
        var forTickets = stock.FindIndex(trade => trade.Price.item == TicketItems.ChipTicket);
        game.SeedSave(DailyOfferContreller.SAVE_NAME, new DailyOfferContreller.DailyShopSave
        {
            dailyResetString = StoredDate.ToText(game.Options.Now.AddHours(1)),
            firstOfferIndex = forGold, secondOfferIndex = forTickets,
        });
        game.OpenQuietMenu(new() { Gold = 100, Items = [(TicketItems.ChipTicket, 1)] });
        game.Tap("Shop tab");
        // A shortage of tickets only brings up a message, while a shortage of gold names the
        // missing amount, which is the price less the 100 held.
        game.Tap(DailyTrades.Single(trade => trade.itemNeeded == stock[forTickets].Price).tradeButton.Node);
        game.Until("Insufficent items!", seconds: 1);
        game.Tap(DailyTrades.Single(trade => trade.itemNeeded == stock[forGold].Price).tradeButton.Node);
        game.Until($"You need {stock[forGold].Price.amount - 100} Golds", seconds: 1);
        // Neither refusal may spend anything or mark its offer as sold.
        Assert.Equal((100, 1, 2), (game.Count(ResourceType.Gold), Held(TicketItems.ChipTicket), DailyTrades.Count));
    });

    [Fact]
    public void TicketsFromAnItemOfferBadgeTheTabAndTheirChest() => Fresh.Run(game =>
    {
        (bool, bool, bool) Badges() =>
            (InMenu("Shop tab").HasBadge(), InMenu("Open Chip Chest").HasBadge(), InMenu("Open Equipment Chest").HasBadge());

        game.OpenQuietMenu();
        Assert.Equal((false, false, false), Badges());
        game.Tap("Shop tab");
        game.Tap("Take Equipment Ticket", times: 2);
        game.Collect("Enjoy your items!");
        Assert.Equal((true, false, true), Badges());

        var granted = ShopStock.Items.AmountOf(TicketItems.EquipmentTicket);
        // Takes away exactly one grant. Had the double tap granted twice, tickets would be left
        // over and the badges would stay.
        Assert.True(InventoryManager.instance.TryRemoveFromInventory(TicketItems.EquipmentTicket, granted));
        game.Wait(0.3f);
        Assert.Equal((false, false, false), Badges());
    });

    [Fact]
    public void AnItemsLinksLeadToTheirPlaces() => Fresh.Run(game =>
    {
        // Goes to the item's details from the shop and taps the row whose label matches the link.
        // `Single` fails if the link is missing or listed twice.
        void Follow(BaseDropInfoSO link)
        {
            game.Tap("Shop tab");
            game.Tap("Diamond cell");
            game.Wait(0.6f);
            game.Tap(Stage.FindAll<DropInfoView>().Single(row => row.label.Text == link.label).button.Node);
            game.Wait(0.6f);
        }

        // Crafting is locked until level 4 is cleared, so a fresh player could not follow that
        // link.
        game.OpenQuietMenu(new() { LevelsCompleted = 5 });
        Follow(Sources.Subscription);
        // Following a link must also close the details popup it was tapped in, and here it leaves
        // the shop for the main menu.
        Assert.True(SubscriptionPopup.instance.isShown && !GenericItemDetailsPopup.instance.isShown);
        Assert.Equal(MenuType.Main, MenuSelectorController.instance.currentMenu);

        // Called directly, with the subscription popup still open, to show that the link closes
        // whichever popup it starts from here.
        Sources.Crafting.GoToSource();
        game.Wait(0.6f);
        Assert.True(EquipmentMenuManager.instance.craftPanel.IsActiveInScene && !SubscriptionPopup.instance.isShown);

        Sources.Chests.GoToSource();
        game.Wait(0.6f);
        Assert.Equal(MenuType.Shop, MenuSelectorController.instance.currentMenu);
        Follow(Sources.Missions);
        Assert.True(MissionsPopup.instance.isShown);
    });

    [Fact]
    public void ALinkToALockedPlaceOnlySaysSo() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        game.Tap("Member");
        Sources.Crafting.GoToSource();
        game.Until("Clear level 4 to gain access!", seconds: 1);
        // A refused link leaves the player where they were, with the popup still open.
        Assert.True(SubscriptionPopup.instance.isShown);
    });
}
