/*
 * Adds a side button on the main screen that opens the subscription, and the dialog it belongs to.
 * The dialog holds a page with two rows, daily and renewal, each with a reward grid and a
 * countdown. A `SubInfoView` on the page holds those four controls, and the `SubscriptionPopup`
 * holds the view together with the rewards.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Offers;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Subscription;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.TicketItems;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Subscription;

/// <summary>The subscription's rewards, its page and its side button.</summary>
public static class SubscriptionPage
{
    public static void AddTo(MenuShell menu)
    {
        var emblem = SvgFiles.Load("menu-subscription");
        menu.Main.SideButton(Rail.Right, "Member", emblem).Add(new SubscriptionOpener());

        // The rows come first because their `out` values are what the view below is made of.
        var page = Column(
            Bonus("Every day", out var dailyGrid, out var dailyText),
            Bonus($"Every {SubscriptionState.PERIOD_DAYS} days", out var renewalGrid, out var renewalText));
        // `Attach` gives back the component rather than the node, so that the popup can be handed
        // the view.
        var view = page.Attach(new SubInfoView
        {
            dailyGrid = dailyGrid, dailyText = dailyText, renewalGrid = renewalGrid, renewalText = renewalText,
        });
        // The first purchase bonus has no row on the page, which shows only the daily and the
        // renewal rewards. The paragraph's figures are plain text, to be kept in step by hand.
        menu.AddPopups(Dialog("Subscription",
                MenuOffers.Spotlight(UiColors.Amber, Icon(emblem, 252).Shiny(), height: 276),
                Pill(Icon(Icons.Check, 54), Body("Active, and free")),
                page,
                Paragraph("Your offline income is paid four times over, and builds up for a whole day.").Muted(),
                TextButton("Privacy policy", Role.Plain, ButtonSize.Small, Icons.Info).Ref(out Button info))
            .RunBy(new SubscriptionPopup
            {
                firstPurchaseBonus = [Diamond.Times(50), AutoplayPass.Times(2)],
                dailyBonus = [Diamond.Times(20), Gold.Times(300), WeaponChip.Times(2)],
                renewalBonus = [Diamond.Times(300), EquipmentTicket.Times(2), AdPass.Times(5)],
                infoView = view, infoButton = info,
            }));
    }

    /// <summary>
    /// The caption starts empty and is returned as the countdown. The text column grows, so the
    /// reward row keeps its own width beside it.
    /// </summary>
    private static Node Bonus(string title, out ItemGridView grid, out Label countdown) => Well(Row(
        Column(Heading(title).Tint(UiColors.Amber).AlignLeft(), Caption().AlignLeft().Ref(out countdown)).Gap(6).Grow(),
        RewardRow().Ref(out grid)).Gap(12));
}
