/*
 * Draws one equipment slot from the state of EquipmentManager. UpdateVisual runs once at the start
 * and again after each worn item or inventory change, and ends by renewing the badge.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Items.Equipment;

/// <summary>Shows what is worn in a slot, and a badge when something better is held.</summary>
public sealed class EquipmentSlotView : Component
{
    public bool disableNotifications;
    public required EquipmentSlot slot;
    public required ItemDatabaseSO itemDatabase;

    private ItemSlotView slotView = null!;

    public void UpdateVisual()
    {
        if (EquipmentManager.instance.GetEquippedItem(slot) is { } worn) slotView.ShowItem(itemDatabase.GenerateItem(worn, 1));
        else slotView.HideItem();
        HandleNotification();
    }

    public void HandleNotification()
    {
        // Returns before the clearing, so a view with notifications disabled leaves badges on its
        // node alone.
        if (disableNotifications) return;

        GearBadges.Clear(Node);
        if (GearBadges.HasUpgrade(slot)) GearBadges.Put(Node, NotificationAnimationType.Shake);
    }

    protected override void OnCreate() => slotView = Node.Get<ItemSlotView>();

    protected override void OnStart()
    {
        EquipmentManager.instance.EquipmentChangedEvent += UpdateVisual;
        // A better item can arrive while the worn one stays the same, so the badge needs this
        // event too.
        InventoryManager.instance.InventoryChangedDelayedEvent += UpdateVisual;
        UpdateVisual();
    }
}
