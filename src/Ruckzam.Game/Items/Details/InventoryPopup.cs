/*
 * Builds one grid from two sources each time it is shown: currency balances from ResourceManager,
 * turned into item stacks, and the stacks of InventoryManager. Items whose data is not marked as
 * visible in the inventory are left out of both.
 */
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Details;

/// <summary>Everything that the player holds, currencies first.</summary>
public sealed class InventoryPopup : BasePopup<InventoryPopup>
{
    /// <summary>Any other currency of the database follows these, so a new one is shown without being listed here.</summary>
    private static readonly ResourceType[] leadingCurrencies =
        [ResourceType.Gold, ResourceType.WeaponChip, ResourceType.Diamond, ResourceType.Stamina];

    public required ItemDatabaseSO itemDatabase;

    private ItemGridView itemGrid = null!;

    public override void Show()
    {
        base.Show();
        // Listed currencies rank by their place, Gold 0 to Stamina 3; the rest share rank 4, and
        // the stable sort keeps those in database order. Empty balances are dropped.
        var currencies = itemDatabase.data.OfType<ResourceItemDataSO>().Select(currency => currency.resourceType)
            .OrderBy(type => Array.IndexOf(leadingCurrencies, type) is var place and >= 0 ? place : leadingCurrencies.Length)
            .Select(type => itemDatabase.GenerateResourceItem(type, ResourceManager.instance.GetResource(type).GetResource()))
            .Where(stack => stack.amount > 0);
        itemGrid.CreateNewGrid(currencies.Concat(InventoryManager.instance.GetAllItems())
            .Where(stack => stack.GetCommonData(itemDatabase).visibleInInventory));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        itemGrid = Node.GetInChildren<ItemGridView>();
    }
}
