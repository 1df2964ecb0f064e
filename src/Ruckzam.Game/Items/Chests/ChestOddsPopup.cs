/*
 * Turns a drop table into a readable list: a sentence on the number of drops, then a row for each
 * entry with its share of the total weight. The old rows are destroyed first, so one popup can
 * serve chest after chest.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Chests;

/// <summary>Lists what a chest can drop, and how likely each drop is.</summary>
public sealed class ChestOddsPopup : BasePopup<ChestOddsPopup>
{
    public required Label dropCountLabel;
    public required Template<DropInfoElementView> infoPrefab;
    public required Node infoParent;
    public required ItemDatabaseSO itemDatabase;

    public void ShowOddsDetails(ChestOddsSO chestOdds)
    {
        infoParent.DestroyChildren();
        dropCountLabel.Text = chestOdds.minDrop == chestOdds.maxDrop
            ? $"This chest drops exactly {chestOdds.minDrop} item(s)."
            : $"This chest drops {chestOdds.minDrop} to {chestOdds.maxDrop} items.";

        // A float, so the division below keeps its fraction: weight 1 in a sum of 8 shows as 12.5.
        var sum = chestOdds.TotalWeight;
        foreach (var entry in chestOdds.Entries)
        {
            var item = itemDatabase.GenerateItem(entry.ShownItem, entry.amount);
            infoPrefab.Spawn(infoParent).Initialize(item, entry.weight / sum * 100);
        }

        Show();
    }
}
