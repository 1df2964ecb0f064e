/*
 * Assembles the shop and hangs it into the `MenuShell`: the scrolling sections on the shop tab's
 * screen, the chest stage and the odds list among the popups, and the offer and notification
 * managers under `Systems`, which stays active while the screen is hidden. The chest shelf is
 * built first, because the badge spots are later placed inside its buttons.
 */
using Ruckzam.Content.Items.Chests;
using Ruckzam.Content.Menus.Bundles;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Shell;
using Ruckzam.Game.Menus.Shop;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shop;

/// <summary>The shop: one scrolling column of sections.</summary>
public static class ShopScreen
{
    public static void AddTo(MenuShell menu)
    {
        var stage = new ChestStage();
        menu.AddPopups(stage.Root, OddsList.Build());

        var chests = ChestShelf.Build(stage);
        // Added in two steps, since the carousel is given the very section that will contain it.
        var bundles = Section("Bundles");
        bundles.Add(BundleShelf.Carousel(bundles));

        // The chests stay on top, where their tutorial points.
        var sections = Column(
            Section("Chests", chests),
            bundles,
            Section("Daily offers", ShopCards.DailyOffers()),
            Section("Watch and earn",
                Grid(3, ShopStock.Watches.Select(watch => AdOfferCard(watch.Offered, watch.Placement, watch.Id)))),
            Section("Diamonds", ShopCards.Packs()),
            Section("Gold and chips",
                Grid(3, [.. ShopStock.GoldTrades.Select(ShopCards.GoldTrade), .. ShopStock.ChipTrades.Select(ShopCards.Trade)])),
            Section("Supplies", Grid(3, ShopStock.Items.Select(ShopCards.Item))));
        // `MenuTutorials` looks up the name "Shop content" to reach this column, so the two must
        // change together.
        menu.Screen(MenuType.Shop)
            .Add(Scroll(sections.Named("Shop content").Pad(36, 36, 36, 60).Gap(48)).BetweenBars(), new ShopManager());

        // The manager gets the same `ShopStock.Packs` from which the cards take their products.
        // Each `BadgeSpot` call also adds a node to a chest's button.
        menu.Systems.Add(new DiamondOfferManager { offers = ShopStock.Packs }, new ShopNotificationChacker
        {
            shopButtonRect = menu.Tab(MenuType.Shop).Rect,
            chipTicked = ChestTables.ChipKeys, chipChestButtonRect = BadgeSpot(chests, ChestTables.Chip),
            equipmentTicked = ChestTables.EquipmentKeys, equipmentChestButtonRect = BadgeSpot(chests, ChestTables.Equipment),
        });
    }

    private static Node Section(string title, Node? content = null) => Column(Ribbon(title), content).Named(title).Gap(12);

    // The badge is set 50 into its parent, which here puts it on the button's corner rather than on its text.
    private static UiRect BadgeSpot(Node chests, ChestDesign chest)
    {
        // Reaches 42 past the button on every side, so a badge set 50 in ends up 8 inside the
        // button's edge.
        var spot = Layer("Badge spot").Fill(-42);
        // Depends on the chest shelf naming its buttons "Open" and the chest's name.
        chests.GetNamed($"Open {chest.Name}").Add(spot);
        return spot.Rect;
    }
}
