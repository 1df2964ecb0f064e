/*
 * Compares items by their tier's number: Grey against Yellow gives 0 - 7 = -7 ascending and 7
 * descending.
 */
namespace Ruckzam.Game.Items.Catalogue;

public static class CommonItemDataSO_Sorter
{
    public static int SortByTier_Ascending(CommonItemDataSO x, CommonItemDataSO y) => x.itemTier - y.itemTier;

    public static int SortByTier_Descending(CommonItemDataSO x, CommonItemDataSO y) => y.itemTier - x.itemTier;
}
