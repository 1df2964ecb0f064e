namespace Ruckzam.Game.Menus.Badges;

/// <summary>The badge of a side button. It is drawn in from the corner, which may lie at the edge of the screen.</summary>
public static class SideBadge
{
    private static readonly Vector2 inset = new(-27, -24);

    public static void Put(UiRect button) => NotificationManager.instance
        .CreateNotification(button, NotificationType.Plain, NotificationLocation.TopRight, NotificationAnimationType.Shake)
        .Rect.AnchoredPosition = inset;

    public static void Set(UiRect button, bool isWaiting)
    {
        if (isWaiting) Put(button);
        else NotificationManager.instance.ClearAllNotifications(button);
    }
}
