using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Menus.Offers;

/// <summary>The badge of an offer's side button. It is drawn in from the corner, which lies at the edge of the screen.</summary>
public static class OfferBadge
{
    private static readonly Vector2 inset = new(-27, -24);

    public static void Put(UiRect button) => NotificationManager.instance
        .CreateNotification(button, NotificationType.Plain, NotificationLocation.TopRight, NotificationAnimationType.Shake)
        .Rect.AnchoredPosition = inset;
}
