/*
 * Acts on four public switches: the update adds or removes the items whose switches are set, then
 * clears all four, so that setting a switch once changes the inventory once.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;

namespace Ruckzam.Game.Core.Debugging;

/// <summary>Changes the inventory when one of its switches is set, which only the editor does.</summary>
public sealed class InventoryTester : Component
{
    public required ItemDatabaseSO itemDatabase;
    public required TicketItemDataSO chipTicketData;
    public required TicketItemDataSO equipmentTicketData;
    public required CommonItemDataSO rewardedPass;

    public bool addTickets;
    public bool removeChipTicket;
    public bool removeEquipmentTicket;
    public bool addRewardedPass;

    protected override void OnUpdate()
    {
        var inventory = InventoryManager.instance;
        if (addTickets)
        {
            // The additions run before the removals, so when both are asked for in one frame the
            // new ticket goes in first.
            inventory.AddToInventory(itemDatabase.GenerateItem(chipTicketData, 1));
            inventory.AddToInventory(itemDatabase.GenerateItem(equipmentTicketData, 1));
        }

        if (removeChipTicket) inventory.TryRemoveFromInventory(chipTicketData, 1);
        if (removeEquipmentTicket) inventory.TryRemoveFromInventory(equipmentTicketData, 1);
        if (addRewardedPass) inventory.AddToInventory(itemDatabase.GenerateItem(rewardedPass, 10));
        // Without this reset a switch left on would repeat its change in every frame.
        addTickets = removeChipTicket = removeEquipmentTicket = addRewardedPass = false;
    }
}
