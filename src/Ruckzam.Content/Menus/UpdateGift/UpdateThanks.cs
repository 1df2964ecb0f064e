/*
 * Adds one dialog to the menu's popups, with a fixed gift of diamonds, gold and an equipment
 * ticket. The grid for the rewards starts without items and is handed to the `UpdateRewardPopup`
 * along with them.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Offers;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.UpdateGift;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.UpdateGift;

/// <summary>The gift that greets a player after an update.</summary>
public static class UpdateThanks
{
    /// <summary>
    /// The claim button finds the popup through `instance` at the moment of the tap, because
    /// `RunBy` attaches it only after the button is made.
    /// </summary>
    public static void AddTo(MenuShell menu) => menu.AddPopups(Dialog("Update gift",
            MenuOffers.Spotlight(UiColors.Violet, Icon(SvgFiles.Load("menu-gift"), 300).Shiny()),
            Title("Good as new"),
            Paragraph("Your game is up to date. Here is something for the wait.").Muted(),
            Well(RewardGrid().Ref(out ItemGridView grid)),
            TextButton("Claim", Role.Claim).Named("Claim gift").OnTap(() => UpdateRewardPopup.instance.OnTapClaim()))
        .RunBy(new UpdateRewardPopup
        {
            itemGrid = grid, rewards = [Diamond.Times(100), Gold.Times(1000), TicketItems.EquipmentTicket.Times(1)],
        }));
}
