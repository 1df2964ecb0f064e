/*
 * Builds the two popups that reward waiting, each with its button in the left rail. Income shows
 * what has piled up since the last claim: OfflineIncomePopup fills the grid, and IncomeGauge then
 * updates the bar, the elapsed time and the empty hint. Crate offers a fixed set of items for a
 * rewarded advertisement. In both, the side button is made first because the popup keeps a
 * reference to it.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Content.Menus.Offers;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.IdleRewards;
using Ruckzam.Game.Menus.Rewarded;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.TicketItems;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.IdleRewards;

/// <summary>What comes with time alone: the offline income and the supply crate.</summary>
public static class IdleRewardPopups
{
    /// <summary>
    /// FIRST_INCOME_MINUTES feeds both the popup and its hint. The crate's text spells out "an
    /// hour", so it has to be edited along with CRATE_MINUTES.
    /// </summary>
    private const int FIRST_INCOME_MINUTES = 10, CRATE_MINUTES = 60;

    // A full day pays four times these amounts.
    private static readonly OfflineIncomePopup.Income[] incomes =
    [
        new(levelIndex: 0, [Gold.Times(200), WeaponChip.Times(1)]),
        new(levelIndex: 2, [Gold.Times(400), WeaponChip.Times(2), Diamond.Times(3)]),
        new(levelIndex: 4, [Gold.Times(700), WeaponChip.Times(4), Diamond.Times(5)]),
        new(levelIndex: 6, [Gold.Times(1100), WeaponChip.Times(6), Diamond.Times(8)]),
    ];

    /// <summary>
    /// Arguments are evaluated from left to right, so the income button joins the rail before the
    /// crate button.
    /// </summary>
    public static void AddTo(MenuShell menu) => menu.AddPopups(Income(menu.Main), Crate(menu.Main));

    private static Node Income(MainScreen main)
    {
        var picture = SvgFiles.Load("menu-offline-income");
        var button = main.SideButton(Rail.Left, "Income", picture).Opens<OfflineIncomePopup>();
        // The reward row and the hint lie on top of each other in a stack one cell high, and
        // IncomeGauge shows the hint while the grid is empty. The gauge waits for the end of the
        // frame, because the popup announces itself before filling the grid. It clamps the time to
        // the limit: 125 minutes below that limit reads "2h 05m", and the limit itself reads
        // "Full".
        return Dialog("Offline income",
                MenuOffers.Spotlight(UiColors.Amber, Icon(picture, 288), height: 312),
                Paragraph($"Piles up for {OfflineIncomePopup.SUBBED_TIMEOUT_HOURS} hours, also while you are away. "
                    + "Later levels pay more.").Muted(),
                ProgressBar(UiColors.Amber, out var fill, Caption().Ref(out Label elapsed)),
                Well(Stack(
                    RewardRow(CELL).Ref(out ItemGridView grid),
                    Body($"The first gold comes after {FIRST_INCOME_MINUTES} minutes.").Muted().As(out var hint)).Height(CELL)),
                Row(TextButton("Claim", Role.Claim).Named("Claim income").Ref(out Button claim),
                    RewardedButton("Claim x2", "offline_income").Named("Double income").Ref(out RewardedButtonController doubled)))
            .RunBy(new OfflineIncomePopup
            {
                minimumMinutesBeforeIncome = FIRST_INCOME_MINUTES, incomeEntries = incomes,
                offlineIncomeClaimMission = DailyMissions.OfflineIncome, itemDatabase = ItemCatalogue.Database,
                claimButton = claim, rewardedButton = doubled, offlineIncomeRect = button.Rect,
            })
            .Add(new IncomeGauge { fill = fill, elapsed = elapsed, grid = grid, emptyHint = hint });
    }

    private static Node Crate(MainScreen main)
    {
        var picture = SvgFiles.Load("menu-supply-crate");
        // Unlike the income button, this one is not told to open its popup here. The whole node
        // goes to the popup as crateButton.
        var button = main.SideButton(Rail.Left, "Crate", picture);
        // Closing the dialog is routed through the popup's own Exit. The rail icon pivots at its
        // top, so Sway swings it like something hanging. Both pictures follow 5 x sin(2.4 x time),
        // about 2.6 seconds a swing, and so move in step.
        return Dialog("Supply crate",
                MenuOffers.Spotlight(UiColors.Blue, Icon(picture, 312).Add(new Sway())),
                Paragraph("Supplies have landed! Take them now, or wait an hour for the next crate.").Muted(),
                Well(RewardGrid()),
                RewardedButton("Take it", "supply_crate").Named("Take crate").Ref(out RewardedButtonController take))
            .RunBy(new SupplyCratePopUp
            {
                repeatTimeInMinutes = CRATE_MINUTES, itemDatabase = ItemCatalogue.Database, rewardedButton = take,
                offlineIncomeItems = [Gold.Times(600), Diamond.Times(20), WeaponChip.Times(5), Stamina.Times(15), ChipTicket.Times(1)],
                crateButton = button, crateRig = button.GetNamed("Icon").Pivot(Anchor.Top).Add(new Sway()),
            }, onClose: crate => crate.Exit());
    }
}
