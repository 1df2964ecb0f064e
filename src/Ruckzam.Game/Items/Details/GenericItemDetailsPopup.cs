/*
 * Shows an item's common details and one row for each of its drop infos, rebuilt on every call.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Game.Items.Details;

public sealed class GenericItemDetailsPopup : ItemDetailsPopup<GenericItemDetailsPopup>
{
    /// <summary>Null in a level, where the links have no menu to lead to.</summary>
    public required Template<DropInfoView>? dropInfoViewPrefab;

    public required Node dropInfoParent;

    public void ShowItemDetails(RuntimeItem item)
    {
        var data = item.GetCommonData(itemDatabase);
        Show(data, item.amount);
        dropInfoParent.DestroyChildren();
        // Hidden when no row would be spawned; without a prefab, the ?. below skips Initialize
        // along with Spawn.
        dropInfoParent.IsActive = dropInfoViewPrefab is not null && data.dropInfos.Count > 0;
        foreach (var link in data.dropInfos) dropInfoViewPrefab?.Spawn(dropInfoParent).Initialize(link);
    }
}
