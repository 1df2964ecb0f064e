/*
 * Provides the names, pictures, grid and filter panel that the equipment and craft panels share.
 * Describe is the single source for how a slot is called and pictured, and feeds the filter tabs,
 * the slot hints and the captions. Locker puts a caller's grid under those tabs and returns the
 * filter controller for the caller's manager.
 */
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Crafting;
using Ruckzam.Game.Items.Equipment;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Equipment;

/// <summary>What the equipment panel and the craft panel have in common.</summary>
internal static class GearWidgets
{
    public const float CELL_SIZE = 168;

    public static string NameOf(EquipmentSlot slot) => Describe(slot).Name;

    /// <summary>
    /// Borrows the icon of the grey rank of an example family, so a slot needs no artwork of its
    /// own.
    /// </summary>
    public static Sprite PictureOf(EquipmentSlot slot) => Describe(slot).Example[RankColor.Grey].itemIcon;

    /// <summary>
    /// Five cells of 168 and four gaps of 18 take up 912 across; keep that in mind when changing
    /// CELL_SIZE.
    /// </summary>
    public static Node Cells() => Grid(5).Gap(18).Pad(0, 30, 0, 12);

    /// <summary>A panel with the slot filter over a scrolling grid. Give it a height.</summary>
    public static Node Locker(Node grid, string whenEmpty, out FilterButtonController filter)
    {
        var all = Tab("All filter", isOn: true, Body("All"));
        var bySlot = Enum.GetValues<EquipmentSlot>()
            .ToDictionary(slot => slot, slot => Tab($"{NameOf(slot)} filter", isOn: false, Icon(PictureOf(slot), 72)));
        // The controller has one field for each slot, so a new slot would get a tab from the enum
        // but no toggle here until it is added by hand.
        filter = new FilterButtonController
        {
            allToggle = all.Get<Toggle>(),
            subToggle = bySlot[EquipmentSlot.Sub].Get<Toggle>(), topToggle = bySlot[EquipmentSlot.Upper].Get<Toggle>(),
            bottomToggle = bySlot[EquipmentSlot.Lower].Get<Toggle>(), footToggle = bySlot[EquipmentSlot.Foot].Get<Toggle>(),
        };

        // EmptyHint checks the grid's direct children and counts inactive ones as absent, so the
        // hint also appears when the filter hides every cell.
        var hint = Column(Icon(SvgFiles.Load("item-mystery-gear"), 168), Paragraph(whenEmpty).Muted()).Pin(Anchor.Centre).Wide(48);
        return Panel(
            Tabs([all, .. bySlot.Values]).Add(filter),
            Well(Scroll(grid).Grow(), hint, new EmptyHint { grid = grid, hint = hint }).Pad(18, 6).Grow())
                .Gap(12).Pad(36, 42, 36, 54);
    }

    /// <summary>
    /// The last arm catches Foot and any value not listed above it, so a new slot needs its own arm
    /// or it will be shown as "Shoes".
    /// </summary>
    private static (string Name, EquipmentFamily Example) Describe(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.Sub => ("Gadget", EquipmentFamilies.HexKnife),
        EquipmentSlot.Upper => ("Jacket", EquipmentFamilies.GuardJacket),
        EquipmentSlot.Lower => ("Trousers", EquipmentFamilies.PaddedCargos),
        _ => ("Shoes", EquipmentFamilies.GhostRunners),
    };
}
