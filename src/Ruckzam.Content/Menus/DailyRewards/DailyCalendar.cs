/*
 * Defines the daily reward calendar and builds the popup that shows it. AddTo puts a button in the
 * left rail, makes a card for each day of one week, lays the cards out in a dialog and hands the
 * widgets and the Weeks table to DailyRewardPopup. The seven cards stand for whichever week is
 * shown, so they hold empty item cells and no rewards of their own.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.DailyRewards;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.EquipmentFamilies;
using static Ruckzam.Content.Items.TicketItems;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.DailyRewards;

/// <summary>Four weeks of daily rewards, each ending on its best one.</summary>
public static class DailyCalendar
{
    /// <summary>
    /// The identifier the popup is saved under. Changing it separates players from the progress
    /// stored under the old name.
    /// </summary>
    public const string SAVE_NAME = "dailygifts";

    /// <summary>
    /// Each entry is an amount and an item, from day 1 to day 7 of a week. The seventh lands in the
    /// large cell that LastDay builds, so the best reward belongs there.
    /// </summary>
    public static readonly IReadOnlyList<WeeklyRewardInfo> Weeks =
    [
        new(new(500, Gold), new(30, Diamond), new(10, WeaponChip), new(20, Stamina), new(1, ChipTicket), new(1, EquipmentTicket),
            new(1, FrostParka[RankColor.Blue])),
        new(new(1000, Gold), new(40, Diamond), new(15, WeaponChip), new(2, AdPass), new(2, ChipTicket), new(1, EquipmentTicket),
            new(1, GhostRunners[RankColor.Blue])),
        new(new(1500, Gold), new(50, Diamond), new(20, WeaponChip), new(2, AutoplayPass), new(2, ChipTicket), new(2, EquipmentTicket),
            new(1, GlacierJeans[RankColor.Purple])),
        new(new(2500, Gold), new(60, Diamond), new(25, WeaponChip), new(40, Stamina), new(3, ChipTicket), new(3, EquipmentTicket),
            new(300, Diamond)),
    ];

    public static void AddTo(MenuShell menu)
    {
        // Kept in a variable because the popup also needs the button's rectangle.
        var button = menu.Main.SideButton(Rail.Left, "Daily", SvgFiles.Load("menu-daily-reward"))
            .Opens<DailyRewardPopup>().Add(new DailyButton());

        // With DAYS at 7, the range gives days 1 to 6 and LastDay follows at index 6. The slices
        // below rely on that: two rows of three, then the last card. Fewer days would make days[6]
        // throw, and more would leave the last card out of the dialog.
        List<Node> days = [.. Enumerable.Range(1, WeeklyRewardInfo.DAYS - 1).Select(Day), LastDay()];
        // The claim button and the claimed text share one stack of fixed height, so the dialog
        // keeps its size whichever is shown. ConvertAll keeps the order of the cards, so
        // rewardViews[0] is day 1, and inactive cells are searched too.
        menu.AddPopups(Dialog("Daily rewards",
                Row(days[..3]), Row(days[3..6]), days[6],
                Stack(
                    TextButton("Claim", Role.Claim).Named("Claim daily reward").Ref(out Button claim),
                    Paragraph().Muted().Wide().Ref(out Label claimed)).Height(144))
            .Add(new PersistentIdentifier { identifier = SAVE_NAME })
            .RunBy(new DailyRewardPopup
            {
                claimButton = claim, rewardedClaimedText = claimed, dailyMenuButtonRect = button.Rect,
                database = ItemCatalogue.Database, allRewards = Weeks,
                rewardViews = days.ConvertAll(day => day.GetInChildren<GameItemView>(includeInactive: true)),
            }));
    }

    private static Node Day(int number) => Card(Body($"Day {number}"), ItemCell().Named($"Day {number} reward")).Gap(12).Grow();

    private static Node LastDay() => Card(Row(
        Icon(SvgFiles.Load("menu-gift"), 168),
        Column(Title("Day 7").Tint(UiColors.Amber), Caption("The prize of the week").Muted()).Gap(0).Grow(),
        Stack(Glow(UiColors.Amber.WithAlpha(0.7f), 336), ItemCell(204).Named("Day 7 reward")).Size(216)));
}
