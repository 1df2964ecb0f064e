namespace Ruckzam.Game.Items.Catalogue;

/// <summary>A stack of an item, as it is saved and passed around. The default value is the empty item.</summary>
public record struct RuntimeItem(int amount, int dataIndex)
{
    public int amount = amount;
    public int dataIndex = dataIndex;

    public readonly CommonItemDataSO GetCommonData(ItemDatabaseSO database) => database.GetItemData(dataIndex);

    public readonly M? GetDataAs<M>(ItemDatabaseSO database) where M : CommonItemDataSO => GetCommonData(database) as M;

    public static bool IsSameItem(RuntimeItem itemA, RuntimeItem itemB) => itemA.dataIndex == itemB.dataIndex;

    /// <summary>A new list with one summed stack per item, in the order in which the items were first seen.</summary>
    public static List<RuntimeItem> MergeItemList(IEnumerable<RuntimeItem> items)
    {
        var merged = new List<RuntimeItem>();
        foreach (var item in items) item.MergeInto(merged);
        return merged;
    }

    /// <summary>Adds this stack to the list's first stack of the same item, or else to its end.</summary>
    internal readonly void MergeInto(List<RuntimeItem> stacks)
    {
        var item = this;
        var position = stacks.FindIndex(stack => IsSameItem(stack, item));
        if (position < 0) stacks.Add(item);
        else stacks[position] = item with { amount = stacks[position].amount + amount };
    }
}
