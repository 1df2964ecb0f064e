/*
 * Seeds a player who is due for offers, photographs the popups that greet him, then walks through
 * the shop and buys from it. Show is one long session: each tap starts from the screen that the
 * step before left open. The scroll view found on the shop tab is kept, and later steps search
 * inside it for their buttons.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Menus.Bundles;
using Ruckzam.Game.Menus.Offers;
using Ruckzam.Game.Menus.Shell;
using Ruckzam.Game.Menus.Shop;
using Ruckzam.Game.Menus.Shortfall;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The offers as they greet a player, the subscription, the shop from top to bottom, and an item's links.</summary>
internal sealed class ShopExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        // Shoots first and taps afterwards, so the tap prepares the next picture and is not seen
        // in this one.
        void Shoot(string name, string? thenTap = null)
        {
            game.Wait(1.2f);
            game.Shot(PathOf($"{name}.png"));
            if (thenTap is not null) game.Tap(thenTap);
        }

        game.Seed(new()
        {
            LevelsCompleted = 6, Gold = 5200, Diamonds = 240, Items = [(TicketItems.ChipTicket, 1)], AwaitsOffers = true,
        });
        game.SeedPreference(AdPassOfferPopup.OFFER_SHOW_KEY, 1);
        game.OpenMenu();
        // Dismisses popups only up to the wanted one, which stays open for its picture; the next
        // call then closes it on the way to the following offer.
        game.DismissPopupsUntil(() => BundleOfferPopup.instance.isShown);
        Shoot("bundle-offer");
        game.DismissPopupsUntil(() => AdPassOfferPopup.instance.isShown);
        Shoot("ad-pass-offer");
        game.DismissPopupsUntil(() => game.Sees("Thank you for your"));
        Shoot("subscription-start");
        game.DismissPopupsUntil(() => false);
        game.Wait(3);
        Shoot("side-buttons", "Drone button");
        Shoot("drone-offer", "Close");
        game.Tap("Member button");
        Shoot("subscription", "Close");

        game.Tap("Shop tab");
        var shelves = ShopManager.instance.Node.GetInChildren<ScrollView>();
        for (var page = 0; page < 5; page++)
        {
            // Five pages at offsets 0, 1380, 2760, 4140 and 5520 cover the shop from the top down.
            shelves.Offset = page * 1380;
            Shoot($"page-{page + 1}");
        }

        game.Tap("Trade for 8400 Gold");
        Shoot("diamond-prompt");
        game.Tap(DiamondOfferPopup.instance.Node.GetNamed("Take 250 diamonds"));
        Shoot("pack-taken", "Collect");
        game.Wait(0.6f);
        // Looked up within its own section because a label alone may not single out one button.
        game.Tap(shelves.Node.GetNamed("Daily offers").GetInChildren<TradeItemOffer>().tradeButton.Node);
        game.DismissPopupsUntil(() => false);
        game.Tap(shelves.Node.GetNamed("Gold offer").GetNamed("Free button"));
        game.Wait(3.5f);
        game.DismissPopupsUntil(() => false);
        game.Tap("Next bundle");
        game.Wait(3);
        Shoot("partly-sold", "Diamond cell");
        Shoot("item-links");
    }
}
