using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Game.Items.Crafting;

/// <summary>A slot of the craft panel, and the cell that was picked into it.</summary>
public sealed class SlotItemPair(ItemSlotView slot)
{
    public ItemSlotView slot { get; } = slot;
    public CraftItemView? view { get; private set; }

    public void Pick(CraftItemView cell, ItemDatabaseSO database)
    {
        slot.ShowItem(database.GenerateItem(cell.displayedItem, 1));
        view = cell;
        cell.icon.SetState(ItemIcon.State.Tick);
    }

    public void Clear()
    {
        slot.HideItem();
        view?.icon.SetState(ItemIcon.State.Regular);
        view = null;
    }
}
