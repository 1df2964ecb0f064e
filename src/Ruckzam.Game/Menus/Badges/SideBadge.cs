using Ruckzam.Game.Menus.Offers;

namespace Ruckzam.Game.Menus.Badges;

/// <summary>The shaking badge of a side button behind which a reward waits.</summary>
public static class SideBadge
{
    public static void Set(UiRect button, bool isWaiting)
    {
        if (isWaiting) OfferBadge.Put(button);
        else NotificationManager.instance.ClearAllNotifications(button);
    }
}
