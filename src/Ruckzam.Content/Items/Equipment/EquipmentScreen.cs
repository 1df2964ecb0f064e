/*
 * Assembles the equipment tab of the menu: the hero with its worn slots, the power label, the
 * spare gear and the hidden craft panel. AddTo builds both panels, gives them to one
 * EquipmentMenuManager, and connects the tab, craft and back buttons to its methods. The slots and
 * the locker come from widgets shared with the craft panel.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Equipment;

/// <summary>The hero between the four slots, over the spare equipment.</summary>
public static class EquipmentScreen
{
    public static void AddTo(MenuShell menu)
    {
        var cheer = UiEffects.Celebrate(UiColors.Amber).Scaled(1.3f).Waiting();
        // The burst is listed after the hero so that it plays over it. EquipCheer shares the stack
        // and holds the same emitter, which waits until a change of equipment raises the total
        // power.
        var showcase = Stack(
            Glow(UiColors.Amber.WithAlpha(0.45f), 840), menu.Hero.View(648), cheer.Node, new EquipCheer { burst = cheer },
            Column(Slot(EquipmentSlot.Sub), Slot(EquipmentSlot.Upper)).Pin(Anchor.Left, x: 12),
            Column(Slot(EquipmentSlot.Lower), Slot(EquipmentSlot.Foot)).Pin(Anchor.Right, x: -12));
        var craft = TextButton("Craft", Role.Main, ButtonSize.Medium, SvgFiles.Load("menu-craft")).Named("Craft panel button");
        // The name goes on the grid itself, and the cells use the shared size so that they match
        // those of the craft panel.
        var grid = GearWidgets.Cells().Named("Spare gear").Holding(ItemCells(GearWidgets.CELL_SIZE));

        var panel = Column(
                showcase.Height(636),
                Row(Pill(Icon(SvgFiles.Load("stat-power"), 84), Heading().Ref(out Label power)).Pad(30, 12, 42, 12),
                    Spacer(), craft).Pad(12, 0),
                GearWidgets.Locker(grid, "No spare gear here.\nBosses and chests drop more.", out var filter).Grow())
            .Named("Equipment panel").Gap(12).Pad(24, 12, 24, 24).BetweenBars();
        // This call also adds the CraftMenuManager to the menu's systems, so it should run once
        // for a menu.
        var craftPanel = CraftPanel.Build(menu, out var back);

        var tab = menu.Tab(MenuType.Equipment);
        // Comes after both panels, as it takes parts from each. The two button rects belong to the
        // craft button and to the menu tab.
        var manager = new EquipmentMenuManager
        {
            pwrLabel = power, gridView = grid.Get<ItemGridView>(), itemDatabase = ItemCatalogue.Database, filter = filter,
            equipmentPanel = panel, craftPanel = craftPanel, craftMenuButtonRect = craft.Rect, equipmentPanelButtonRect = tab.Rect,
        };
        // Refreshes the grid as the tab's animation begins, so the spare gear is updated on the
        // way in rather than after the screen has arrived.
        tab.Get<MenuSelectorButton>().onAnimationStart += manager.UpdateEquipmentGrid;
        craft.OnTap(manager.ShowCraftPanel);
        back.OnTap(manager.ShowEquipmentPanel);
        menu.Screen(MenuType.Equipment).Add(panel, craftPanel, manager);
    }

    /// <summary>
    /// A slot shows the picture of its kind as a hint, with the name below; the view is told which
    /// slot it stands for.
    /// </summary>
    private static Node Slot(EquipmentSlot slot) => Column(
        ItemSlot(GearWidgets.PictureOf(slot), size: 204).Named($"{slot} slot")
            .Add(new EquipmentSlotView { slot = slot, itemDatabase = ItemCatalogue.Database }),
        Caption(GearWidgets.NameOf(slot))).Gap(0);
}
