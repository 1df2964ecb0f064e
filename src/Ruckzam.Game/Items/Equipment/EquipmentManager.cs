/*
 * Remembers which equipment is worn in each slot and keeps that choice on disk as item database
 * indexes. EquipItem and UnequipItem both pass through ChangeSlot, which updates the slot, saves,
 * and then tells listeners; Load fills the slots without either step. After a burst of inventory
 * changes, OnInventoryChanged empties the slots whose item is no longer held.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;

namespace Ruckzam.Game.Items.Equipment;

/// <summary>The four worn items. A slot only names a held item: the worn unit stays in the inventory.</summary>
public sealed class EquipmentManager : MonoSingleton<EquipmentManager>
{
    private const string SAVE_NAME = "qv_equippedItems";

    /// <summary>
    /// Total power and the check for lost items walk this list, so a slot left out would add no
    /// power and keep a lost item. Save and Load name their slots separately.
    /// </summary>
    private static readonly EquipmentSlot[] slots = [EquipmentSlot.Upper, EquipmentSlot.Lower, EquipmentSlot.Foot, EquipmentSlot.Sub];

    public event Action? EquipmentChangedEvent;

    public required ItemDatabaseSO itemDatabase { get; init; }

    private readonly Dictionary<EquipmentSlot, EquipmentItemDataSO?> worn = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        Load();
    }

    protected override void OnStart() => InventoryManager.instance.InventoryChangedDelayedEvent += OnInventoryChanged;

    public void EquipItem(EquipmentItemDataSO equipment) => ChangeSlot(equipment.slot, equipment);

    public void UnequipItem(EquipmentSlot slot) => ChangeSlot(slot, null);

    /// <summary>Neither saves nor raises the event.</summary>
    public void SetEquippedItem(EquipmentSlot slot, EquipmentItemDataSO? equipment) => worn[slot] = equipment;

    public EquipmentItemDataSO? GetEquippedItem(EquipmentSlot slot) => worn.GetValueOrDefault(slot);

    public bool IsItemEquipped(EquipmentItemDataSO equipment) => GetEquippedItem(equipment.slot) == equipment;

    /// <summary>
    /// An empty slot counts as 0: attack values 3 and 4.5 with two empty slots give 7.5.
    /// </summary>
    public float GetTotalEquipmentPower() => slots.Sum(slot => GetEquippedItem(slot)?.attackValue ?? 0);

    public void Save() => SaveUtility.SaveToDisk(new EquippedItemsSaveData
    {
        topItemIndex = GetItemIndex(GetEquippedItem(EquipmentSlot.Upper)),
        bottomItemIndex = GetItemIndex(GetEquippedItem(EquipmentSlot.Lower)),
        footItemIndex = GetItemIndex(GetEquippedItem(EquipmentSlot.Foot)),
        subItemIndex = GetItemIndex(GetEquippedItem(EquipmentSlot.Sub)),
    }, SAVE_NAME);

    public void Load()
    {
        // Without a save, the new data holds EMPTY in its indexes, and the slots start as null.
        var saved = SaveUtility.LoadFromDisk<EquippedItemsSaveData>(SAVE_NAME) ?? new EquippedItemsSaveData();
        SetEquippedItem(EquipmentSlot.Upper, FindItem(saved.topItemIndex));
        SetEquippedItem(EquipmentSlot.Lower, FindItem(saved.bottomItemIndex));
        SetEquippedItem(EquipmentSlot.Foot, FindItem(saved.footItemIndex));
        SetEquippedItem(EquipmentSlot.Sub, FindItem(saved.subItemIndex));
    }

    public int GetItemIndex(EquipmentItemDataSO? item) =>
        item is null ? EquippedItemsSaveData.EMPTY : itemDatabase.GenerateItem(item, 1).dataIndex;

    /// <summary>Null for an index outside the database and for an item that is not equipment.</summary>
    public EquipmentItemDataSO? FindItem(int index) =>
        itemDatabase.HasIndex(index) ? itemDatabase.GetItemData(index) as EquipmentItemDataSO : null;

    private void ChangeSlot(EquipmentSlot slot, EquipmentItemDataSO? equipment)
    {
        // The slot must change first, because Save and the event's listeners read it back through
        // GetEquippedItem.
        SetEquippedItem(slot, equipment);
        Save();
        EquipmentChangedEvent?.Invoke();
    }

    private void OnInventoryChanged()
    {
        foreach (var slot in slots)
        {
            // A worn unit is part of its stack, so the item stays on while at least one is held.
            // Two lost items cause two saves and two events.
            if (GetEquippedItem(slot) is { } item && !InventoryManager.instance.TryFindItem(item, out _)) UnequipItem(slot);
        }
    }
}
