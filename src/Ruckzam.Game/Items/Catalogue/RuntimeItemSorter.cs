/*
 * Compares two stacks by looking up their items, so both indexes must lie within the database; the
 * amounts do not count.
 */
namespace Ruckzam.Game.Items.Catalogue;

/// <summary>Orders stacks by ascending tier.</summary>
public readonly struct RuntimeItemSorter(ItemDatabaseSO database) : IComparer<RuntimeItem>
{
    public int Compare(RuntimeItem x, RuntimeItem y) =>
        CommonItemDataSO_Sorter.SortByTier_Ascending(x.GetCommonData(database), y.GetCommonData(database));
}
