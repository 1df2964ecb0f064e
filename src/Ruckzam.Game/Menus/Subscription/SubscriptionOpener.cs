using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Menus.Subscription;

/// <summary>The subscription's button on the main screen. It wears a badge once in each run of the game.</summary>
public sealed class SubscriptionOpener : Component
{
    private static bool notifShown;

    public void OnTap()
    {
        NotificationManager.instance.ClearAllNotifications(Node.Get<UiRect>());
        SubscriptionPopup.instance.Show();
    }

    protected override void OnCreate() => Node.Get<Button>().ClickedEvent += OnTap;

    protected override void OnStart()
    {
        if (notifShown) return;

        notifShown = true;
        SideBadge.Put(Node.Get<UiRect>());
    }
}
