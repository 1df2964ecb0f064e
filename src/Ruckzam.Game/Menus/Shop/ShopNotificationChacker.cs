/*
 * Keeps badges in step with the inventory: one on the shop's tab while either chest's key is held,
 * and one on each chest's button for its own key. OnStart draws them once, and after that
 * InventoryChangedDelayedEvent redraws them through UpdateBadges. Each redraw clears a button
 * before it adds a badge, so badges don't pile up.
 */
using Ruckzam.Game.Items.Chests;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Menus.Shop;

/// <summary>Badges the shop's tab and a chest's button while the player holds that chest's ticket.</summary>
public sealed class ShopNotificationChacker : Component
{
    private static readonly Vector2 chestBadgePosition = new(50, -50);

    public required ChestKeysSO equipmentTicked;
    public required ChestKeysSO chipTicked;
    public required UiRect shopButtonRect;
    public required UiRect equipmentChestButtonRect;
    public required UiRect chipChestButtonRect;

    /// <summary>
    /// Holding means having at least the key's own amount: a key that asks for 3 is not held with
    /// 2. An invalid key counts as not held, and its item is never looked up.
    /// </summary>
    public static bool InventoryHasKey(ChestKeysSO.Key key) =>
        key.IsValid() && InventoryManager.instance.TryFindItem(key.item, out var held) && held.amount >= key.amount;

    protected override void OnStart()
    {
        InventoryManager.instance.InventoryChangedDelayedEvent += UpdateBadges;
        UpdateBadges();
    }

    private static void UpdateChestBadge(UiRect button, ChestKeysSO keys)
    {
        NotificationManager.instance.ClearAllNotifications(button);
        if (!InventoryHasKey(keys.mainKey)) return;

        var badge = NotificationManager.instance.CreateNotification(
            button, NotificationType.Plain, NotificationLocation.TopLeft, NotificationAnimationType.Still);
        badge.Rect.AnchoredPosition = chestBadgePosition;
    }

    private void UpdateBadges()
    {
        NotificationManager.instance.ClearAllNotifications(shopButtonRect);
        if (InventoryHasKey(equipmentTicked.mainKey) || InventoryHasKey(chipTicked.mainKey))
        {
            NotificationManager.instance.CreateNotification(
                shopButtonRect, NotificationType.Plain, NotificationLocation.TopMidRight, NotificationAnimationType.Shake);
        }

        UpdateChestBadge(equipmentChestButtonRect, equipmentTicked);
        UpdateChestBadge(chipChestButtonRect, chipTicked);
    }
}
