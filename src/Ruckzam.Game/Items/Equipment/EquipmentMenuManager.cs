/*
 * Runs the equipment screen by switching between its two panels, filling the grid of spare
 * equipment and setting the badges on the panel buttons. OnStart ties the refreshes to events: the
 * badges follow inventory and worn item changes, while the grid follows crafting, worn item and
 * filter changes. Both refreshes read the current state from the managers and rebuild their result
 * from it, so they can be called in any order and repeatedly.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Crafting;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Items.Equipment;

/// <summary>The equipment screen: the worn and the spare equipment on one panel, crafting on the other.</summary>
public sealed class EquipmentMenuManager : TabScreen<EquipmentMenuManager>
{
    public required Label pwrLabel;
    public required ItemGridView gridView;
    public required ItemDatabaseSO itemDatabase;
    public required Node equipmentPanel;
    public required Node craftPanel;
    public required FilterButtonController filter;
    public required UiRect craftMenuButtonRect;
    public required UiRect equipmentPanelButtonRect;

    public void ShowCraftPanel()
    {
        SwitchPanels(toCrafting: true);
        CraftMenuManager.instance.ConstructMenuView();
    }

    public void ShowEquipmentPanel() => SwitchPanels(toCrafting: false);

    /// <summary>
    /// True only once the screen has practically faded in; the threshold just below 1 avoids
    /// waiting for an exact float value.
    /// </summary>
    public bool CanShowEquipButton() => canvasVisibility.alpha.currentValue > 0.99f;

    public void UpdateEquipmentGrid()
    {
        var spares = new List<RuntimeItem>();
        foreach (var stack in InventoryManager.instance.GetAllItems())
        {
            if (stack.GetCommonData(itemDatabase) is not EquipmentItemDataSO item || !filter.Admits(item)) continue;
            var worn = EquipmentManager.instance.IsItemEquipped(item) ? 1 : 0;
            // The worn unit is still counted in its stack, so it is left out here: a worn stack of
            // 3 gives two cells of 1, and a worn stack of 1 gives none. Max keeps the count from
            // going negative, which Repeat would reject with an exception.
            spares.AddRange(Enumerable.Repeat(stack with { amount = 1 }, Math.Max(0, stack.amount - worn)));
        }

        gridView.CreateNewGrid(spares.OrderDescending(new RuntimeItemSorter(itemDatabase)));
        // The weapon is not an equipment slot, so its damage is added separately. The format shows
        // at most two decimals and drops trailing zeros.
        var power = EquipmentManager.instance.GetTotalEquipmentPower() + WeaponManager.instance.currentWeapon.GetCurrentDamage();
        pwrLabel.Text = $"PWR: {power:0.##}";
    }

    public void UpdateNotifications()
    {
        if (!MenuProgressionManager.instance.equipmentsAvailable) return;

        // Old badges go first, so that repeated calls do not pile up new ones and a badge whose
        // reason is gone disappears.
        GearBadges.Clear(craftMenuButtonRect.Node);
        GearBadges.Clear(equipmentPanelButtonRect.Node);
        var canCraft = CraftMenuManager.instance.CraftableUnits().Any();
        if (canCraft) GearBadges.Put(craftMenuButtonRect.Node, NotificationAnimationType.Shake);
        // This button answers for both reasons, a possible craft or a better item for some slot,
        // whereas the craft button shakes only for the first.
        if (canCraft || Enum.GetValues<EquipmentSlot>().Any(GearBadges.HasUpgrade))
            GearBadges.Put(equipmentPanelButtonRect.Node, NotificationAnimationType.Shake);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (craftPanel.IsActive, equipmentPanel.IsActive) = (false, true);
        Hide();
    }

    protected override void OnStart()
    {
        InventoryManager.instance.InventoryChangedDelayedEvent += UpdateNotifications;
        EquipmentManager.instance.EquipmentChangedEvent += UpdateNotifications;
        CraftMenuManager.instance.CraftCompletedEvent += UpdateEquipmentGrid;
        EquipmentManager.instance.EquipmentChangedEvent += UpdateEquipmentGrid;
        filter.FilterChangedEvent += UpdateEquipmentGrid;
        StartRoutine(FirstNotifications());
    }

    private IEnumerator<Wait> FirstNotifications()
    {
        // Puts the first check one frame after OnStart instead of inside it.
        yield return Wait.Frame;
        UpdateNotifications();
    }

    private void SwitchPanels(bool toCrafting)
    {
        // The top menu and the menu selector are hidden while crafting and return with the
        // equipment panel.
        TopMenuController.instance.Node.IsActive = MenuSelectorController.instance.Node.IsActive = !toCrafting;
        (craftPanel.IsActive, equipmentPanel.IsActive) = (toCrafting, !toCrafting);
    }
}
