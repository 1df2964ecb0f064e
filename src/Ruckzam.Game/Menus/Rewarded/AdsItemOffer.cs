/*
 * Grants its item each time the limit controller on the same node reports a watch, and shows how
 * many watches are left. The controller does the counting, locking and saving; this component only
 * answers its two events.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Rewarded;

/// <summary>An item that is paid for with limited watches.</summary>
public sealed class AdsItemOffer : Component
{
    public required StaticItem<CommonItemDataSO> offeredItem;
    public required Label watchesLabel;

    private LimitedAdRewardController limitedRewardController = null!;

    protected override void OnCreate()
    {
        limitedRewardController = Node.Get<LimitedAdRewardController>();
        limitedRewardController.RewardGrantedEvent += Grant;
        limitedRewardController.StateChangedEvent += ShowWatches;
    }

    protected override void OnStart()
    {
        // Waits for OnStart because the controller loads its saved count in OnCreate.
        ShowWatches();
        Node.GetInChildren<ItemIcon>().SetItemIcon(offeredItem.item, offeredItem.amount, ItemIcon.State.Shine);
    }

    private void ShowWatches() =>
        watchesLabel.Text = $"{limitedRewardController.GetWatchesLeft()}/{limitedRewardController.maxWatches}";

    private void Grant()
    {
        var item = offeredItem.GenerateItem();
        // Added here because the popup only displays items. The controller raises
        // StateChangedEvent after this, which updates the label.
        InventoryManager.instance.AddToInventory(item);
        ResourceDisplayPopup.instance.ShowItems([item], "Thanks! Here's your reward!");
        Analytics.LogShopAdsOffer(offeredItem);
    }
}
