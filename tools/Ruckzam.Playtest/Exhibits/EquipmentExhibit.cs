/*
 * Photographs the equipment screen and the craft panel twice: first with nothing handed out, then
 * with an inventory stocked from the equipment families. The stocking calls the managers directly
 * between the two rounds, while the pictures are reached by taps. The last part picks items in the
 * craft panel and crafts them, so it depends on the green items added before.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Crafting;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The equipment screen and the craft panel, empty and full.</summary>
internal sealed class EquipmentExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        void Shoot(string name)
        {
            game.Wait(0.8f);
            game.Shot(PathOf($"{name}.png"));
        }

        game.OpenQuietMenu(new() { LevelsCompleted = 4 });
        game.Tap("Equipment tab");
        Shoot("empty");
        game.Tap("Craft panel button");
        Shoot("craft-empty");
        game.Tap("Back");

        foreach (var (index, family) in EquipmentFamilies.All.Index())
        {
            // The index walks down a family's items as the families go by: family 0 gives
            // Items[7], family 7 gives Items[0], and family 8 starts again at Items[7].
            InventoryManager.instance.AddToInventory(family.Items[7 - index % 8].Times(1).GenerateItem());
            InventoryManager.instance.AddToInventory(family[RankColor.Green].Times(1 + index % 2).GenerateItem());
            // Equips the very item added two lines above, so the adding has to come first.
            if (index is 1 or 3 or 9) EquipmentManager.instance.EquipItem(family.Items[7 - index % 8]);
        }

        game.Tap("Equipment tab");
        Shoot("full");
        game.Tap(EquipmentMenuManager.instance.gridView.gridParent.Children[1]);
        Shoot("details");
        game.Tap("Close");
        game.Tap("Craft panel button");
        Shoot("craft-full");

        var cells = CraftMenuManager.instance.gridParent.FindAllInChildren<CraftItemView>();
        // The query is lazy, so a cell is tested only after the taps on the cells before it. Empty
        // cells fail the pattern.
        foreach (var cell in cells.Where(cell => cell.displayedItem is { itemTier: RankColor.Green, slot: EquipmentSlot.Upper }).Take(3))
            game.Tap(cell.Node);
        Shoot("craft-picked");
        game.Tap("Quick Craft");
        Shoot("craft-done");
    }
}
