/*
 * Builds the panel where equipment is merged: a bench with the result and three pick slots, a
 * filtered grid, and the buttons. Build creates these first, since the CraftMenuManager added to
 * the menu's systems needs references to them. The panel is returned inactive, and its Back button
 * goes out to EquipmentScreen, which wires the switching between panels.
 */
using Ruckzam.Content.Items.Missions;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Crafting;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Equipment;

/// <summary>The workbench: the picked equipment under what it will become, over all that can be picked.</summary>
internal static class CraftPanel
{
    /// <summary>
    /// The "Worn" badge lies over the lower edge of the frame and is untouchable, so that it does
    /// not take taps meant for the button beneath. The view receives it as eqLabel.
    /// </summary>
    private static readonly Template<CraftItemView> cells = new("Craft item", () => ItemFrame(GearWidgets.CELL_SIZE)
        .Named("Craft item")
        .Tappable().Ref(out Button button).Ref(out ItemIcon icon)
        .Add(Stack(Caption("Worn")).Skin(Skins.Pill).Untouchable().Size(120, 48).Pin(Anchor.Bottom, y: -6).As(out var worn))
        .Add(new CraftItemView { button = button, icon = icon, eqLabel = worn }));

    /// <summary>Its manager goes among the menu's systems, since the badges need it while the panel is hidden.</summary>
    public static Node Build(MenuShell menu, out Node back)
    {
        var result = Stack(Rays(UiColors.Amber.WithAlpha(0.5f), 600), Glow(UiColors.Amber.WithAlpha(0.5f), 540),
            ItemSlot(SvgFiles.Load("menu-craft"), size: 240).Named("Craft result").Ref(out ItemSlotView preview));
        // The upgrade slot is larger, 204 against 168, and shows a mystery item as its hint; the
        // smelt slots have no hint.
        var picks = Row(
            PickSlot("Upgrade slot", SvgFiles.Load("item-mystery-gear"), 204, out var upgrade), Icon(Icons.Plus, 72),
            PickSlot("First smelt slot", null, 168, out var first), PickSlot("Second smelt slot", null, 168, out var second));
        // The result sits in a filling layer outside the flow of the column, so the 240 spacer
        // keeps its place free above the hint text.
        var bench = Panel(Layer("Light", result.Pin(Anchor.Top, y: -84)).Fill(18).Clipped(), Spacer(240),
            Heading().Height(66).Ref(out Label hint), picks, Caption("Merge pieces of the same slot and tier.").Muted(),
            Ribbon("Craft").Pin(Anchor.Top, y: 72)).Gap(18).Pad(48, 102, 48, 54);

        // Left empty, unlike the grid of EquipmentScreen: the manager gets it as the parent for
        // cells made from the template above.
        var grid = GearWidgets.Cells();
        var panel = Column(
            bench,
            GearWidgets.Locker(grid, "Nothing to craft with here.\nBosses and chests drop gear.", out var filter).Grow(),
            Row(TextButton("Back", Role.Plain, ButtonSize.Small).Height(144).As(out back),
                TextButton("Quick Craft", Role.Premium).Grow().Ref(out Button quick),
                TextButton("Craft", Role.Main).Sound(ButtonSound.Confirm).Ref(out Button craft).Ref(out Label craftLabel))
                    .Pad(12, 0));

        menu.Systems.Add(new CraftMenuManager
        {
            craftMission = DailyMissions.Craft, itemDatabase = ItemCatalogue.Database, filter = filter,
            gridParent = grid, craftItemPrefab = cells, craftButton = craft, craftButtonLabel = craftLabel, quickCraftButton = quick,
            previewText = hint, previewSlot = preview, upgradePair = upgrade, smelt1Pair = first, smelt2Pair = second,
        });
        // Starts hidden; EquipmentScreen passes the panel to its manager and ties ShowCraftPanel
        // to the craft button.
        return panel.Named("Craft panel").Gap(12).Pad(24, 108, 24, 36).Fill().Inactive();
    }

    /// <summary>
    /// Returns the slot for the layout and, through pair, a wrapper around the same slot's view for
    /// the manager. Opening details is turned off, which keeps a tap on a picked item from bringing
    /// up its dialog.
    /// </summary>
    private static Node PickSlot(string name, Sprite? hint, float size, out SlotItemPair pair)
    {
        var slot = ItemSlot(hint, opensDetails: false, size).Named(name);
        pair = new SlotItemPair(slot.Get<ItemSlotView>());
        return slot;
    }
}
