/*
 * Fills the daily and renewal grids once at start, then keeps two countdown labels current while
 * the parent SubscriptionPopup is shown. The popup's shown and hidden events switch the updates on
 * and off. OnUpdate rewrites the labels only when the number of whole seconds has changed.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Game.Menus.Subscription;

/// <summary>The subscription's page: the two lists of rewards and their countdowns.</summary>
public sealed class SubInfoView : Component
{
    public required ItemGridView dailyGrid;
    public required ItemGridView renewalGrid;
    public required Label dailyText;
    public required Label renewalText;

    private SubscriptionPopup popup = null!;
    private bool visible;
    private long? shownSeconds;

    protected override void OnCreate()
    {
        popup = Node.GetInParents<SubscriptionPopup>();
        // Null equals no number, so the first update after each opening writes the labels.
        popup.PopupShownEvent += () => (visible, shownSeconds) = (true, null);
        popup.PopupHiddenEvent += () => visible = false;
    }

    protected override void OnStart()
    {
        dailyGrid.CreateNewGrid(StaticItem<CommonItemDataSO>.GenerateFromList(popup.dailyBonus));
        renewalGrid.CreateNewGrid(StaticItem<CommonItemDataSO>.GenerateFromList(popup.renewalBonus));
    }

    protected override void OnUpdate()
    {
        if (!visible) return;

        var untilDaily = popup.GetNextDailyTime() - Clock.Now;
        if ((long)untilDaily.TotalSeconds == shownSeconds) return;

        shownSeconds = (long)untilDaily.TotalSeconds;
        dailyText.Text = "Next daily in:\n" + untilDaily.ToString(@"hh\:mm\:ss");
        var days = popup.details.remainingSpan.Days;
        // Days drops the part day: 4 days and 3 hours show as 5 days, and less than one day as
        // today.
        renewalText.Text = days <= 0 ? "Next renewal:\nToday" : $"Next renewal in:\n{days + 1} days";
    }
}
