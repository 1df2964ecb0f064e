using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Shop;

/// <summary>What all offers have in common.</summary>
public static class ShopCounter
{
    public const string THANKS = "Thank you for your purchase!";

    /// <summary>
    /// True while goods are being shown. The display lets taps through as it fades in, and the second tap of a pair
    /// must take neither the same offer again nor the one that has moved into its place.
    /// </summary>
    public static bool IsBusy => ResourceDisplayPopup.instance.isShown;

    /// <summary>Puts the items into the inventory, and returns them for showing.</summary>
    public static List<RuntimeItem> Grant(params IEnumerable<StaticItem<CommonItemDataSO>> goods)
    {
        var items = StaticItem<CommonItemDataSO>.GenerateFromList(goods);
        foreach (var item in items) InventoryManager.instance.AddToInventory(item);
        return items;
    }

    /// <summary>Shows granted items when their turn in the landing queue comes.</summary>
    public static void QueueDisplay(List<RuntimeItem> items, string header, int priority) =>
        LandingActionQueueManager.instance.AddToQueue(
            action => ResourceDisplayPopup.instance.ShowItems(items, header, action.Complete), priority);
}
