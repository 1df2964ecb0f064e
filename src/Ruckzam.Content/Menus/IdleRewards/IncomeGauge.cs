using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.IdleRewards;

namespace Ruckzam.Content.Menus.IdleRewards;

/// <summary>Shows how much of the day's income had piled up when the popup was opened.</summary>
internal sealed class IncomeGauge : Component
{
    public required Image fill;
    public required Label elapsed;
    public required ItemGridView grid;
    public required Node emptyHint;

    // The popup announces itself before it fills its grid.
    private bool isStale;

    protected override void OnStart() => OfflineIncomePopup.instance.PopupShownEvent += () => isStale = true;

    protected override void OnAfterFrame()
    {
        if (!isStale) return;
        isStale = false;

        const int FULL = OfflineIncomePopup.SUBBED_TIMEOUT_HOURS * 60;
        var minutes = (int)Math.Clamp(OfflineIncomePopup.TimeSinceClaim.TotalMinutes, 0, FULL);
        fill.FillAmount = (float)minutes / FULL;
        elapsed.Text = minutes == FULL ? "Full" : $"{minutes / 60}h {minutes % 60:00}m";
        emptyHint.IsActive = grid.GetGridItems().Count == 0;
    }
}
