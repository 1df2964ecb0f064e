using Ruckzam.Game.Core;

namespace Ruckzam.Game.Menus.Badges;

/// <summary>Puts the red badges on buttons. A button gets one badge, which is afterwards only shown and hidden.</summary>
public sealed class NotificationManager : MonoSingleton<NotificationManager>
{
    public required Template<Notification> notificationPrefab;

    /// <summary>A badge that is showing counts up; a hidden one comes back as it was, whatever the arguments say.</summary>
    public Notification CreateNotification(UiRect notificationParent, NotificationType notificationType,
        NotificationLocation location, NotificationAnimationType animationType)
    {
        if (notificationParent.Node.FindInChildren<Notification>(includeInactive: true) is { } existing)
        {
            existing.EnableNotification();
            return existing;
        }

        var badge = notificationPrefab.Spawn(notificationParent.Node);
        badge.SetNotificationLocation(location);
        badge.SetNotificationType(notificationType);
        badge.SetNotificationAnimation(animationType);
        return badge;
    }

    public void ClearAllNotifications(UiRect notificationParent) =>
        notificationParent.Node.FindInChildren<Notification>(includeInactive: true)?.Node.IsActive = false;

    public void DecreaseNotificationNumber(UiRect notificationParent) =>
        notificationParent.Node.FindInChildren<Notification>()?.DecreaseNotificationNumber();
}
