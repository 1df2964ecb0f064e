using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Game.Items.Inventory;

/// <summary>
/// Every item enters and leaves the player's possession here. Currencies go to their counters and weapons are unlocked;
/// all other items are kept as saved stacks.
/// </summary>
public sealed class InventoryManager : MonoSingleton<InventoryManager>
{
    private const string SAVE_NAME = "qv_inventoryData";
    private const float SAVE_DELAY = 0.1f;

    /// <summary>Raised once per burst of changes, after it has been saved.</summary>
    public event Action? InventoryChangedDelayedEvent;

    public required ItemDatabaseSO itemDatabase { get; init; }

    private InventoryData data = new();

    // Stacks of items outside the database (a newer version's, say): never shown, but kept in the file.
    private List<RuntimeItem> unknownItems = [];
    private bool needsSave;
    private float nextSaveTimestamp;

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadFromDisk();
    }

    protected override void OnUpdate()
    {
        if (!needsSave || Time.Now < nextSaveTimestamp) return;

        needsSave = false;
        SaveToDisk();
        InventoryChangedDelayedEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (needsSave) SaveToDisk();
    }

    /// <summary>The live list of held stacks; currencies and weapons never appear in it.</summary>
    public IReadOnlyList<RuntimeItem> GetAllItems() => data.items;

    public void AddToInventory(RuntimeItem itemToAdd)
    {
        switch (itemToAdd.GetCommonData(itemDatabase))
        {
            case ResourceItemDataSO currency:
                currency.GetResourceController().AddResource(itemToAdd.amount);
                break;
            case WeaponItemDataSO weapon:
                WeaponManager.instance.UnlockWeapon(weapon.weaponData);
                break;
            default:
                itemToAdd.MergeInto(data.items);
                break;
        }
        MarkForSaving();
    }

    public bool TryRemoveFromInventory(RuntimeItem item) => TryRemoveFromInventory(item.GetCommonData(itemDatabase), item.amount);

    /// <summary>Takes the whole amount or nothing.</summary>
    public bool TryRemoveFromInventory(CommonItemDataSO itemDataToRemove, int amount)
    {
        if (itemDataToRemove is ResourceItemDataSO currency)
            return currency.GetResourceController().TrySpendResource(amount, skipAnimation: true);

        if (itemDataToRemove is WeaponItemDataSO)
        {
            Log.Error("You can't remove a weapon from the inventory! " + itemDataToRemove.name);
            return false;
        }

        var position = PositionOf(itemDataToRemove);
        if (position < 0 || data.items[position].amount < amount) return false;

        var rest = data.items[position] with { amount = data.items[position].amount - amount };
        if (rest.amount == 0) data.items.RemoveAt(position);
        else data.items[position] = rest;
        MarkForSaving();
        return true;
    }

    /// <summary>A currency counts as held unless its count is 0; a weapon is never found.</summary>
    public bool TryFindItem(CommonItemDataSO itemData, out RuntimeItem itemToFind)
    {
        if (itemData is ResourceItemDataSO currency)
        {
            var count = currency.GetResourceController().GetResource();
            itemToFind = count == 0 ? default : itemDatabase.GenerateItem(itemData, count);
            return count != 0;
        }

        var position = PositionOf(itemData);
        itemToFind = position < 0 ? default : data.items[position];
        return position >= 0;
    }

    public void MarkForSaving()
    {
        needsSave = true;
        nextSaveTimestamp = Time.Now + SAVE_DELAY;
    }

    public void SaveToDisk() => SaveUtility.SaveToDisk(new InventoryData { items = [.. data.items, .. unknownItems] }, SAVE_NAME);

    public void LoadFromDisk()
    {
        data = SaveUtility.LoadFromDisk<InventoryData>(SAVE_NAME) ?? new InventoryData();
        unknownItems = data.items.FindAll(stack => !itemDatabase.HasIndex(stack.dataIndex));
        data.items.RemoveAll(unknownItems.Contains);
    }

    private int PositionOf(CommonItemDataSO itemData) => data.items.FindIndex(stack => stack.GetCommonData(itemDatabase) == itemData);
}
