/*
 * Swaps one item for another. OnStart draws both sides, and a tap takes the needed item from the
 * inventory, grants the offered one and shows it. When the payment can't be taken, ShowShortfall
 * chooses what the player sees instead.
 */
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shortfall;

namespace Ruckzam.Game.Menus.Shop;

/// <summary>An item that is paid for with another, or with a currency.</summary>
public sealed class TradeItemOffer : Component
{
    public required StaticItem<CommonItemDataSO> itemOffered;
    public required StaticItem<CommonItemDataSO> itemNeeded;
    public required Button tradeButton;
    public required Image neededItemIcon;
    public required Label neededItemAmountLabel;

    public event Action? RewardGrantedEvent;

    public void OnTapTrade()
    {
        if (ShopCounter.IsBusy) return;

        // Check and payment are one call, and a false result ends the trade before anything is
        // granted.
        if (!InventoryManager.instance.TryRemoveFromInventory(itemNeeded.item, itemNeeded.amount))
        {
            ShowShortfall();
            return;
        }

        var items = ShopCounter.Grant(itemOffered);
        // Raised after both inventory changes, so a listener finds the inventory as the trade
        // leaves it.
        RewardGrantedEvent?.Invoke();
        ResourceDisplayPopup.instance.ShowItems(items, "Here's your items!");
        Analytics.LogShopTradeOffer(itemOffered);
    }

    protected override void OnCreate() => tradeButton.ClickedEvent += OnTapTrade;

    protected override void OnStart()
    {
        Node.GetInChildren<ItemIcon>().SetItemIcon(itemOffered.item, itemOffered.amount, ItemIcon.State.Shine);
        neededItemIcon.Sprite = itemNeeded.item.itemIcon;
        neededItemAmountLabel.Text = $"{itemNeeded.amount}";
    }

    private void ShowShortfall()
    {
        // Gold and weapon chips can be had for diamonds, and diamonds from the packs; other items
        // have no such popup and get a toast. Both popups take the full price and work out the gap
        // themselves: a price of 500 with 420 held asks for 80.
        switch (itemNeeded.item)
        {
            case ResourceItemDataSO { resourceType: ResourceType.Gold or ResourceType.WeaponChip } currency:
                ResourceOfferPopup.CalculateDiffAndShow(currency.resourceType, itemNeeded.amount);
                break;
            case ResourceItemDataSO { resourceType: ResourceType.Diamond }:
                DiamondOfferPopup.CalculateDiffAndShow(itemNeeded.amount);
                break;
            default:
                ToastMessagePopup.instance.ShowAnimated("Insufficent items!", 2);
                break;
        }
    }
}
