/*
 * Sells the selected level's win rewards for one pass. OnStart builds passItem once, for display
 * and as the price, and follows LevelSelect so that the holder shows only for completed levels. A
 * tap takes the pass first, then generates the rewards, adds them to the inventory and displays
 * them.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.LevelChoice;

/// <summary>Trades a pass for the win rewards of a cleared level. It lies outside its holder, which it hides.</summary>
public sealed class AutoplayButtonController : Component
{
    public required StaticItem<CommonItemDataSO> autoplayPass;
    public required Button button;
    public required GameItemView itemView;
    public required Node holder;

    private RuntimeItem passItem;

    public void OnLevelSelectionChanged(int index) =>
        holder.IsActive = LevelStatusChecker.instance.GetLevelInfo(index).data.isCompleted;

    public void OnTapAutoplay()
    {
        // The check is also the payment: past this block the pass is gone.
        if (!InventoryManager.instance.TryRemoveFromInventory(passItem))
        {
            ToastMessagePopup.instance.ShowAnimated($"You need 1 {autoplayPass.item.itemName}!", 2);
            return;
        }

        var level = LevelStatusChecker.instance.GetLevelInfo(LevelSelect.instance.selectedLevelIndex);
        var items = StaticItem<CommonItemDataSO>.GenerateFromList(level.regularWinRewards);
        items.ForEach(InventoryManager.instance.AddToInventory);
        ResourceDisplayPopup.instance.ShowItems(items, "Here's your autoplay rewards!", null, false);
    }

    public void Cheater_AddPass() => InventoryManager.instance.AddToInventory(passItem);

    protected override void OnStart()
    {
        // Must come first, since the item view and the tap handler both use passItem.
        passItem = autoplayPass.GenerateItem();
        itemView.Initialize(passItem, false);
        LevelSelect.instance.Follow(OnLevelSelectionChanged);
        button.ClickedEvent += OnTapAutoplay;
    }
}
