using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Menus.SeasonPass;

/// <summary>The button that opens the pass. It has a badge while rewards wait, and once in each run of the game regardless.</summary>
public sealed class BattlePassOpener : Component
{
    private static bool notifShown;

    public void OnTap()
    {
        SetBadge(false);
        BattlePassPopup.instance.Show();
    }

    public void OnRefreshedEvent() =>
        SetBadge(Enum.GetValues<TrackType>().Any(track => BattlePassPopup.instance.GetClaimableRewards(track).Count > 0));

    protected override void OnCreate() => Node.Get<Button>().ClickedEvent += OnTap;

    protected override void OnStart()
    {
        if (!notifShown) SetBadge(true);
        notifShown = true;
        BattlePassPopup.instance.RefreshedEvent += OnRefreshedEvent;
    }

    private void SetBadge(bool isShown)
    {
        var (badges, rect) = (NotificationManager.instance, Node.Get<UiRect>());
        if (!isShown) badges.ClearAllNotifications(rect);
        else badges.CreateNotification(rect, NotificationType.Plain, NotificationLocation.TopRight, NotificationAnimationType.Shake);
    }
}
