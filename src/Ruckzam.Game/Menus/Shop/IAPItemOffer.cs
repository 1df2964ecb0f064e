/*
 * Shows one catalogue item on its icon and, on a tap, grants it through ShopCounter, displays it
 * in the resource popup and logs the offer.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Shop;

/// <summary>An item that its button grants.</summary>
public sealed class IAPItemOffer : Component
{
    public required StaticItem<CommonItemDataSO> itemOffered;
    public required Button buyButton;

    protected override void OnCreate() => buyButton.ClickedEvent += OnTapBuy;

    protected override void OnStart() =>
        Node.GetInChildren<ItemIcon>().SetItemIcon(itemOffered.item, itemOffered.amount, ItemIcon.State.Shine);

    private void OnTapBuy()
    {
        if (ShopCounter.IsBusy) return;

        // Grant runs first, as an argument, so the items are in the inventory before the popup
        // opens.
        ResourceDisplayPopup.instance.ShowItems(ShopCounter.Grant(itemOffered), $"{ShopCounter.THANKS} Enjoy your items!");
        Analytics.LogShopIAPOffer(itemOffered);
    }
}
