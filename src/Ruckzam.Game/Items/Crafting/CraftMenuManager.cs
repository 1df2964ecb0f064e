/*
 * Runs the picking side of the craft panel. ConstructMenuView spawns one cell for each held unit
 * below the top tier, and a tap on a cell fills the next free pair: first the item to upgrade,
 * which sets the tier and the slot filter, then the units to merge with it. The pairs hold the
 * picks, and the craft button wakes once GetNextPair finds none free. UpdateMenuView refreshes
 * visibility, button and badges but keeps the cells, so ConstructMenuView must run again after the
 * inventory changes.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Items.Crafting;

/// <summary>The craft panel, where equipment of one slot and tier merges into the next tier.</summary>
public sealed partial class CraftMenuManager : MonoSingleton<CraftMenuManager>
{
    public required MissionSO craftMission;
    public required FilterButtonController filter;
    public required ItemDatabaseSO itemDatabase;
    public required Node gridParent;
    public required Template<CraftItemView> craftItemPrefab;
    public required Button craftButton;
    public required Button quickCraftButton;
    public required Label craftButtonLabel;
    public required Label previewText;
    public required ItemSlotView previewSlot;
    public required SlotItemPair upgradePair;
    public required SlotItemPair smelt1Pair;
    public required SlotItemPair smelt2Pair;

    private readonly List<CraftItemView> visibleViews = new(100);

    /// <summary>
    /// In the order of picking. GetNextPair takes the first 2 or 3 of them, so smelt2Pair must stay
    /// last: it is the one that a two-unit craft leaves out.
    /// </summary>
    private SlotItemPair[] Pairs => [upgradePair, smelt1Pair, smelt2Pair];

    public void ConstructMenuView()
    {
        // Must come before the cells are destroyed: its event runs UpdateMenuView, which resets
        // the old cells and empties the pairs that point at them.
        filter.ClearFilter();
        foreach (var view in visibleViews)
        {
            view.CraftItemPressedEvent -= OnCraftItemPressed;
            view.Node.Destroy();
        }

        visibleViews.Clear();
        var marked = new HashSet<EquipmentItemDataSO>();
        var byTier = Comparer<CommonItemDataSO>.Create(CommonItemDataSO_Sorter.SortByTier_Descending);
        foreach (var unit in HeldUnits().Where(unit => unit.itemTier != CommonItemDataSO.MAX_TIER).OrderBy(unit => unit, byTier))
        {
            var view = craftItemPrefab.Spawn(gridParent);
            // A worn item held 3 times gives 3 cells, of which just the first is labelled: Add
            // returns false for the rest.
            view.Initialize(unit, isEquipped: EquipmentManager.instance.IsItemEquipped(unit) && marked.Add(unit));
            view.CraftItemPressedEvent += OnCraftItemPressed;
            visibleViews.Add(view);
        }

        UpdateMenuView(clearTopPanel: true);
    }

    public void UpdateMenuView(bool clearTopPanel)
    {
        if (clearTopPanel) ClearTopPanel();
        // Cells are hidden, not removed, so a change of filter needs no respawn.
        foreach (var view in visibleViews) view.Node.IsActive = filter.Admits(view.displayedItem);
        UpdateCraftButtonState();
        UpdateNotificationState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        filter.FilterChangedEvent += OnFilterChanged;
        foreach (var pair in Pairs) pair.slot.SlotPressedEvent += OnSlotPressed;
        craftButton.ClickedEvent += OnTapCraft;
        quickCraftButton.ClickedEvent += OnTapQuickCraft;
    }

    private void ClearTopPanel()
    {
        previewSlot.HideItem();
        foreach (var pair in Pairs) pair.Clear();
        // Brings back the slot that BeginUpgrade hides for a two-unit craft.
        smelt2Pair.slot.Node.IsActive = true;
        foreach (var view in visibleViews) view.icon.SetState(ItemIcon.State.Regular);
        previewText.Text = "Select an equipment to upgrade.";
    }

    /// <summary>Null once the picks are complete.</summary>
    private SlotItemPair? GetNextPair() => upgradePair.view is { } upgraded
        ? Pairs.Take(UnitsPerCraft(upgraded.displayedItem.itemTier)).FirstOrDefault(pair => pair.view is null)
        : upgradePair;

    private bool IsAlreadyPicked(CraftItemView view) => Pairs.Any(pair => pair.view == view);

    private void UpdateCraftButtonState()
    {
        craftButton.Interactable = GetNextPair() is null;
        craftButtonLabel.Color = Color.White.WithAlpha(craftButton.Interactable ? 1 : 0.5f);
    }

    private void UpdateNotificationState()
    {
        filter.ClearNotifications();
        var craftable = CraftableUnits().ToHashSet();
        foreach (var view in visibleViews)
        {
            GearBadges.Clear(view.Node);
            if (!craftable.Contains(view.displayedItem)) continue;
            filter.ShowNotification(view.displayedItem.slot);
            GearBadges.Put(view.Node, NotificationAnimationType.Still);
        }
    }

    private void OnFilterChanged() => UpdateMenuView(clearTopPanel: true);

    private void OnCraftItemPressed(CraftItemView view)
    {
        if (IsAlreadyPicked(view) || GetNextPair() is not { } pair) return;

        var item = view.displayedItem;
        // The first pick sets the tier that later ones must match; their slot needs no check,
        // since the filter set below hides the other slots.
        if (pair == upgradePair) BeginUpgrade(item);
        else if (upgradePair.view!.displayedItem.itemTier != item.itemTier) return;
        // Comes after BeginUpgrade, which resets the icon of every cell and would wipe the tick.
        pair.Pick(view, itemDatabase);

        // Only a filter that the player changes clears the picks.
        filter.FilterChangedEvent -= OnFilterChanged;
        filter.SetFilter(item.slot);
        filter.FilterChangedEvent += OnFilterChanged;
        UpdateMenuView(clearTopPanel: false);
    }

    private void BeginUpgrade(EquipmentItemDataSO item)
    {
        // Without a next level the preview stays empty, and OnTapCraft refuses the merge.
        if (item.nextLevel is { } result)
        {
            previewSlot.ShowItem(itemDatabase.GenerateItem(result, 1));
            previewText.Text = $"ATK: <color=grey>{item.attackValue}</color> > <color=orange>{result.attackValue}</color>";
        }

        if (item.itemTier > RankColor.Blue) smelt2Pair.slot.Node.IsActive = false;
        foreach (var view in visibleViews)
            view.icon.SetState(view.displayedItem.itemTier == item.itemTier ? ItemIcon.State.Regular : ItemIcon.State.Locked);
    }

    private void OnSlotPressed(ItemSlotView slot)
    {
        // Without the upgrade item the other picks have no tier to match, so all are dropped; a
        // smelt slot gives up just its own.
        if (slot == upgradePair.slot) UpdateMenuView(clearTopPanel: true);
        else Pairs.First(pair => pair.slot == slot).Clear();
        // Clearing a smelt slot reopens a gap in the picks, so the button has to go off again.
        UpdateCraftButtonState();
    }
}
