/*
 * Shows a group item's details popup with an amount of 1, then fills its grid with one unit of
 * each grouped member.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Game.Items.Details;

public sealed class ItemGroupDetailPopup : ItemDetailsPopup<ItemGroupDetailPopup>
{
    public required ItemGridView itemGrid;

    public void ShowGroupDetails(GroupItemDataSO groupData)
    {
        Show(groupData, 1);
        itemGrid.CreateNewGrid(groupData.group.grouppedItems.Select(member => itemDatabase.GenerateItem(member, 1)));
    }
}
