/*
 * Reads the running game's inventory for the tests, as single units of gear or as the amount of
 * one item.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;

namespace Ruckzam.Tests.Game.Items;

internal static class Holdings
{
    /// <summary>The units of gear that the running game holds, worn ones included.</summary>
    public static List<EquipmentItemDataSO> Gear() => [.. InventoryManager.instance.GetAllItems()
        .SelectMany(stack => Enumerable.Repeat(stack.GetCommonData(ItemCatalogue.Database), stack.amount)).OfType<EquipmentItemDataSO>()];

    /// <summary>
    /// Gives 0 for an item that is not held, so callers need no separate check.
    /// </summary>
    public static int CountOf(CommonItemDataSO item) => InventoryManager.instance.TryFindItem(item, out var held) ? held.amount : 0;
}
