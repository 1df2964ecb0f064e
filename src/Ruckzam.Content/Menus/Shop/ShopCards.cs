/*
 * Builds the cards that `ShopScreen` sets out in grids, from the entries of `ShopStock`. Each
 * public method picks a title and a cell, and the card gets a component (`TradeItemOffer`,
 * `IAPItemOffer` or `DiamondOfferButton`) that holds the offer and the controls it works with. The
 * trades all end in the private `Trade`, which adds the price button. Daily offers are built all
 * at once, hidden, and left to one controller.
 */
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Shop;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shop;

/// <summary>The cards of the shop's shelves.</summary>
public static class ShopCards
{
    /// <summary>
    /// Shared by the offers and the notes under them, so that a card covers its note. The note is
    /// 12 lower because its grid is inset by 6 at the top and the bottom.
    /// </summary>
    private const float DAILY_HEIGHT = 444;

    public static Node BuyButton(ButtonSize size) => TextButton(ShopStock.FREE, Role.Claim, size).Sound(ButtonSound.Buy);

    public static Node Trade(Trade trade) => Trade(trade, Body(trade.Offered.item.itemName), ItemCell(trade.Offered));

    /// <summary>A trade whose cell shows a heap in place of the item's own picture.</summary>
    public static Node GoldTrade(Trade trade, int index)
    {
        // The index comes from `Select` and starts at 0, while the pictures count from 1: the
        // first trade loads "shop-gold-1". A trade added to `ShopStock.GoldTrades` needs a picture
        // with the next number.
        var cell = ItemCell(trade.Offered);
        var heap = Icon(SvgFiles.Load($"shop-gold-{index + 1}"), CELL * 0.82f).Nudge(0, 9).Shiny();
        // The picture is only switched off, so the `ItemIcon` keeps a valid reference to it.
        cell.Get<ItemIcon>().iconImage.Enabled = false;
        cell.Add(heap);
        // Moved to the back, so that the cell's other children are drawn over the heap.
        heap.SiblingIndex = 0;
        return Trade(trade, Body(trade.Offered.item.itemName), cell);
    }

    /// <summary>The day's two trades, each covering a note that shows once it is gone.</summary>
    public static Node DailyOffers()
    {
        Node Offer(Trade trade) => Trade(trade, Heading(trade.Offered.item.itemName), ItemCell(trade.Offered, 204));

        // A function and not a variable, because each of the two places needs a node of its own.
        Node SoldOut() => Well(Icon(Icons.Check, 132), Heading("Sold out"), Caption("New offers tomorrow").Muted())
            .Gap(6).Height(DAILY_HEIGHT - 12);

        // `ToList` matters: the grid and the controller must share the same cards, and a lazy
        // query would build a second set for the controller. The list keeps the order of
        // `ShopStock.Daily`, by which saves name the trades. All cards start inactive.
        var offers = ShopStock.Daily.Select(trade => Offer(trade).Height(DAILY_HEIGHT).Inactive()).ToList();
        return Stack(Grid(2, SoldOut(), SoldOut()).Fill(6), Grid(2, offers).Fill(), new DailyOfferContreller { offerList = offers })
            .Height(DAILY_HEIGHT);
    }

    public static Node Item(StaticItem<CommonItemDataSO> offered) =>
        Card(Body(offered.item.itemName), ItemCell(offered), BuyButton(ButtonSize.Small).Wide().Ref(out Button buy)
                .Named($"Take {offered.item.itemName}"))
            .Add(new IAPItemOffer { itemOffered = offered, buyButton = buy });

    /// <summary>All packs of diamonds. It fits the shop and a popup.</summary>
    public static Node Packs() => Grid(3, ShopStock.Packs.Select(Pack));

    /// <summary>
    /// As with the gold, index 0 loads "shop-diamonds-1", so each pack in `ShopStock.Packs` needs
    /// its numbered picture.
    /// </summary>
    private static Node Pack(DiamondOfferManager.Offer offer, int index)
    {
        var bonus = Stack(Caption().Styled(style => style with { Wrap = false }).Fill(9, 0, 9, 3).Ref(out Label bonusText))
            .Skin(Skins.Badge).Untouchable().Height(54).Pin(Anchor.Top, y: 12).Wide(-3);
        // The heading and the bonus start without text, and their labels go to the
        // `DiamondOfferButton`. The price label is the text of the buy button itself.
        return Card(
                Stack(Glow(UiColors.Violet.WithAlpha(0.75f), 276), Icon(SvgFiles.Load($"shop-diamonds-{index + 1}"), 192)).Height(192),
                Heading().Ref(out Label count),
                BuyButton(ButtonSize.Small).Wide().Named($"Take {offer.amount} diamonds").Ref(out Label price),
                bonus)
            .Pad(24, 42, 24, 36).Gap(6).Add(new DiamondOfferButton
            {
                diamondProduct = offer.product, countText = count, priceText = price, bonusText = bonusText, bonusHolder = bonus,
            });
    }

    /// <summary>
    /// `Offered` is what the player receives and `Price` what is given up: the first gold trade
    /// offers 700 gold for 30 diamonds. The price's icon is found by the name "Icon" inside the
    /// button.
    /// </summary>
    private static Node Trade(Trade trade, Node title, Node cell)
    {
        var pay = PriceButton(null, trade.Price.item.itemIcon, out var price, Role.Main, ButtonSize.Small)
            .Wide().Named($"Trade for {trade.Offered.amount} {trade.Offered.item.itemName}").Sound(ButtonSound.Buy);
        return Card(title, cell, pay).Add(new TradeItemOffer
        {
            itemOffered = trade.Offered, itemNeeded = trade.Price, tradeButton = pay.Get<Button>(),
            neededItemIcon = pay.GetNamed("Icon").Get<Image>(), neededItemAmountLabel = price,
        });
    }
}
