/*
 * Registers three dialogs with the menu: an exchange of diamonds for another currency, a set of
 * diamond packs, and a pointer to the shop. Each is laid out here and run by its own popup
 * component, which receives the labels and buttons it needs through `Ref`.
 */
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Menus.Shop;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Shortfall;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shortfall;

/// <summary>What a player sees who is short of a currency.</summary>
public static class ShortfallPopups
{
    public static void AddTo(MenuShell menu) => menu.AddPopups(Exchange(), DiamondPrompt(), ShopDirector());

    /// <summary>
    /// The tap handler looks up `instance` only when tapped, as the popup is created after the
    /// button. The rates must stay below the shop's trades: 30 diamonds convert to 600 gold here
    /// against 700 there, and 45 to 9 chips against 10.
    /// </summary>
    private static Node Exchange() => Dialog("Exchange",
            Paragraph().Ref(out Label need),
            Well(Row(
                ItemCell(216).Ref(out GameItemView diamonds),
                Icon(Icons.ArrowRight, 120).Ref(out UiRect arrow),
                ItemCell(216).Ref(out GameItemView wanted)).Gap(48)).Pad(48),
            TextButton("Convert", Role.Main).Sound(ButtonSound.Buy).OnTap(() => ResourceOfferPopup.instance.OnTapConvert()))
        .RunBy(new ResourceOfferPopup
        {
            coinsPerDiamond = 20, chipsPerDiamond = 0.2f, needText = need, diamondView = diamonds, coinView = wanted, arrowRect = arrow,
        });

    /// <summary>
    /// `Packs` builds new cards on each call, so these are separate from the shop's.
    /// </summary>
    private static Node DiamondPrompt() => Dialog("Diamonds",
            Paragraph().Ref(out Label need),
            ShopCards.Packs())
        .RunBy(new DiamondOfferPopup { needText = need });

    private static Node ShopDirector() => Dialog("Visit the shop",
            Stack(Rays(UiColors.Amber.WithAlpha(0.6f), 480), Icon(SvgFiles.Load("tab-shop"), 264)).Height(324),
            Paragraph("Chests, trades and daily offers are waiting for you."),
            TextButton("Go to shop", Role.Main).Ref(out Button go))
        .RunBy(new ShopDirectorPopup { button = go });
}
