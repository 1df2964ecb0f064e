/*
 * Asks the manager for a badge of the chosen type, place and animation. If closeNotifAfterClick is
 * set and the node has a button, a click on it plays the badge's closing motion, which ends with
 * the badge hidden.
 */
namespace Ruckzam.Game.Menus.Badges;

/// <summary>Puts a badge on its own node when the scene starts.</summary>
public sealed class NotificationCreator : Component
{
    public required NotificationLocation NotificationLocation;
    public required NotificationType NotificationType;
    public required NotificationAnimationType NotificationAnimationType;
    public required bool closeNotifAfterClick;

    protected override void OnStart()
    {
        var badge = NotificationManager.instance
            .CreateNotification(Node.Get<UiRect>(), NotificationType, NotificationLocation, NotificationAnimationType);
        if (closeNotifAfterClick) Node.Find<Button>()?.ClickedEvent += badge.DisableNotification;
    }
}
