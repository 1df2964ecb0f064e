/*
 * Keeps the count, the label and the place of one badge. Enabling a badge that is showing raises
 * its count, while a hidden one only reappears with its old count. A plain badge gives up its
 * label, after which the null tests skip each change of text.
 */
namespace Ruckzam.Game.Menus.Badges;

public enum NotificationType { WithNumber, Plain }

public enum NotificationLocation
{
    /// <summary>
    /// The order must match the anchors table, which is indexed by these values.
    /// </summary>
    TopRight, TopMidRight, TopInnerRight, Center, CenterLeft, CenterRight, TopCenter, TopLeft, TopMidLeft, TopInnerLeft,
}

/// <summary>The red mark on a button behind which something waits.</summary>
public sealed partial class Notification : Component
{
    private const int HIGHEST_SHOWN = 99;

    /// <summary>By <see cref="NotificationLocation"/>.</summary>
    private static readonly Vector2[] anchors =
    [
        new(1, 1), new(0.75f, 1), new(0.75f, 0.75f), new(0.5f, 0.5f), new(0.25f, 0.5f),
        new(0.75f, 0.5f), new(0.5f, 1), new(0, 1), new(0.25f, 1), new(0.25f, 0.75f),
    ];

    public required Label? notificationLabel;

    /// <summary>Shown in place of a count.</summary>
    public required Node plainMark;

    private int currentNotifAmount;

    public UiRect Rect => Node.Get<UiRect>();

    public void EnableNotification()
    {
        if (Node.IsActiveInScene) IncreaseNotificationNumber();
        else Node.IsActive = true;
    }

    public void IncreaseNotificationNumber()
    {
        currentNotifAmount++;
        // A count of 99 shows as 99, and 100 as 99+.
        notificationLabel?.Text = currentNotifAmount <= HIGHEST_SHOWN ? $"{currentNotifAmount}" : $"{HIGHEST_SHOWN}+";
    }

    public void DecreaseNotificationNumber()
    {
        // At zero the text goes blank, but the badge itself stays visible.
        if (--currentNotifAmount <= 0) ClearText();
        else notificationLabel?.Text = $"{currentNotifAmount}";
    }

    public void ClearText() => notificationLabel?.Text = "";

    public void DisableText() => notificationLabel = null;

    public void SetNotificationType(NotificationType type)
    {
        plainMark.IsActive = type == NotificationType.Plain;
        if (type == NotificationType.WithNumber)
        {
            IncreaseNotificationNumber();
            return;
        }

        // Clearing comes first, since DisableText drops the reference through which the text is
        // reached.
        ClearText();
        DisableText();
    }

    public void SetNotificationLocation(NotificationLocation location)
    {
        // Both anchors meet in one point, given as fractions of the parent's size, so Center is
        // (0.5, 0.5). An undefined value leaves them as they are and only the offset is reset.
        if (Enum.IsDefined(location)) Rect.AnchorMin = Rect.AnchorMax = anchors[(int)location];
        Rect.AnchoredPosition = Vector2.Zero;
    }
}
