using Ruckzam.Game.Items.Crafting;
using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Items.Equipment;

/// <summary>The badge that says there is something better to wear, or something to craft.</summary>
internal static class GearBadges
{
    public static void Put(Node node, NotificationAnimationType animation) =>
        NotificationManager.instance.CreateNotification(
            node.Get<UiRect>(), NotificationType.Plain, NotificationLocation.TopMidRight, animation);

    public static void Clear(Node node) => NotificationManager.instance.ClearAllNotifications(node.Get<UiRect>());

    /// <summary>Something is held for the slot, and the slot is empty or wears a lower tier.</summary>
    public static bool HasUpgrade(EquipmentSlot slot) =>
        CraftMenuManager.instance.GenerateEquipmentDictionary(excludeAboveBlue: false).TryGetValue(slot, out var tiers)
        && (EquipmentManager.instance.GetEquippedItem(slot) is not { } worn || tiers.Keys.Any(tier => tier > worn.itemTier));
}
