/*
 * Finds which held equipment can be merged and carries out the merges, by hand or in bulk. Both
 * ways work on single units rather than stacks, go through Merge, which swaps units for a result
 * in the inventory, and end in Present, which refreshes the panel, shows the results and reports
 * progress. The grid itself is rebuilt when the player closes that display.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Crafting;

// What can be merged, and the merging itself.
public sealed partial class CraftMenuManager
{
    /// <summary>
    /// Matches UnitsPerCraft for tiers up to Blue, the ones that quick craft takes; if either
    /// changes, so must the other.
    /// </summary>
    private const int QUICK_CRAFT_UNITS = 3;

    public event Action? CraftCompletedEvent;

    /// <summary>Every held unit, worn ones included, by slot and tier.</summary>
    public Dictionary<EquipmentSlot, Dictionary<RankColor, List<EquipmentItemDataSO>>> GenerateEquipmentDictionary(
        bool excludeAboveBlue) =>
        HeldUnits()
            .Where(unit => !excludeAboveBlue || unit.itemTier <= RankColor.Blue)
            .GroupBy(unit => unit.slot)
            .ToDictionary(slot => slot.Key,
                slot => slot.GroupBy(unit => unit.itemTier).ToDictionary(tier => tier.Key, tier => tier.ToList()));

    /// <summary>The units of every slot and tier of which enough are held for a craft.</summary>
    public IEnumerable<EquipmentItemDataSO> CraftableUnits() => GenerateEquipmentDictionary(excludeAboveBlue: false).Values
        .SelectMany(tiers => tiers)
        .Where(tier => tier.Key != CommonItemDataSO.MAX_TIER && tier.Value.Count >= UnitsPerCraft(tier.Key))
        .SelectMany(tier => tier.Value);

    /// <summary>
    /// Blue itself takes 3 units, the tier after it 2. GetNextPair uses the same number to decide
    /// how many slots must be filled.
    /// </summary>
    private static int UnitsPerCraft(RankColor tier) => tier > RankColor.Blue ? 2 : 3;

    /// <summary>
    /// Counts repeats, so two picks of one item need a stack of at least 2.
    /// </summary>
    private static bool AreAllHeld(List<EquipmentItemDataSO> units) => units.CountBy(unit => unit)
        .All(needed => InventoryManager.instance.TryFindItem(needed.Key, out var held) && held.amount >= needed.Value);

    /// <summary>One entry for each unit, in the inventory's order.</summary>
    private IEnumerable<EquipmentItemDataSO> HeldUnits() => InventoryManager.instance.GetAllItems()
        .SelectMany(stack => Enumerable.Repeat(stack.GetCommonData(itemDatabase), stack.amount))
        .OfType<EquipmentItemDataSO>();

    private void OnTapCraft()
    {
        if (GetNextPair() is not null) return;

        // Empty slots drop out here, so a two-unit craft gives two entries. The first is the unit
        // being upgraded, and its next level is the result whatever the others are.
        var units = Pairs.Select(pair => pair.view?.displayedItem).OfType<EquipmentItemDataSO>().ToList();
        if (units[0].nextLevel is not { } result || !AreAllHeld(units)) return;

        Present([Merge(units, result)], "Crafting Successful!");
    }

    private void OnTapQuickCraft()
    {
        // The display lets taps through while it fades in; a double tap must not merge the results before they are seen.
        if (ResourceDisplayPopup.instance.isShown) return;

        // The lists are complete before the first merge, so results are not merged again in the
        // same tap.
        var crafted = GenerateEquipmentDictionary(excludeAboveBlue: true)
            .OrderBy(slot => slot.Key)
            .SelectMany(slot => slot.Value.OrderBy(tier => tier.Key))
            .SelectMany(tier => DoQuickCraftOnList(tier.Value))
            .ToList();
        if (crafted.Count == 0) ToastMessagePopup.instance.ShowAnimated("Insufficent equipments to quick craft!", 2);
        else Present(crafted, "Quick Craft Successful!");
    }

    /// <summary>Merges random threes of the list, which it uses up.</summary>
    private List<RuntimeItem> DoQuickCraftOnList(List<EquipmentItemDataSO> list)
    {
        var crafted = new List<RuntimeItem>();
        list.RemoveAll(unit => unit.nextLevel is null);
        while (list.Count >= QUICK_CRAFT_UNITS)
        {
            list.Shuffle();
            // The shuffle decides which item comes first, and so which next level the three
            // become. With 7 units this runs twice and leaves one.
            crafted.Add(Merge(list[..QUICK_CRAFT_UNITS], list[0].nextLevel!));
            list.RemoveRange(0, QUICK_CRAFT_UNITS);
        }

        return crafted;
    }

    private RuntimeItem Merge(List<EquipmentItemDataSO> units, EquipmentItemDataSO result)
    {
        foreach (var unit in units) InventoryManager.instance.TryRemoveFromInventory(unit, 1);
        var made = itemDatabase.GenerateItem(result, 1);
        InventoryManager.instance.AddToInventory(made);
        return made;
    }

    private void Present(List<RuntimeItem> crafted, string header)
    {
        // Empties the picks at once, as their cells may stand for units that are now gone.
        UpdateMenuView(clearTopPanel: true);
        ResourceDisplayPopup.instance.ShowItems(crafted, header, ConstructMenuView);
        craftMission.AddProgress(crafted.Count, skipSiblings: false);
        CraftCompletedEvent?.Invoke();
    }
}
