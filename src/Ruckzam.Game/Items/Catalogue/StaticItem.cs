using Ruckzam.Game.Items.Inventory;

namespace Ruckzam.Game.Items.Catalogue;

/// <summary>An authored amount of an item, as reward and price lists hold it.</summary>
public sealed record StaticItem<T>(int amount, T item) where T : CommonItemDataSO
{
    public RuntimeItem GenerateItem() => InventoryManager.instance.itemDatabase.GenerateItem(item, amount);

    /// <summary>One stack per entry; equal items are not merged.</summary>
    public static List<RuntimeItem> GenerateFromList(IEnumerable<StaticItem<T>> staticList) =>
        [.. staticList.Select(entry => entry.GenerateItem())];
}
