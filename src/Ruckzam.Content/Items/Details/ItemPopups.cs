/*
 * Builds the inventory and the dialogs that show one item's details. Each method lays out a
 * Dialog, captures its labels, icons and containers through out variables, and passes them to the
 * popup class that runs it. The detail dialogs share Summary for their upper part and differ in
 * what follows: links, group members, or attack and skills. Every call builds new nodes.
 */
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Details;

public static class ItemPopups
{
    /// <summary>What a tap on an item opens, weapons aside.</summary>
    /// <param name="withLinks">Only the menu has places that a link can lead to.</param>
    public static IEnumerable<Node> Details(bool withLinks) => [Generic(withLinks), Group(), Equipment()];

    /// <summary>
    /// The grid has four columns and scrolls within a fixed height of 960, so the dialog does not
    /// grow with the number of items.
    /// </summary>
    public static Node Inventory() => Dialog("Inventory",
            Well(Scroll(Grid(4).Pad(0, 12).Holding(ItemCells())).Height(960)).Pad(24, 12),
            Caption("Tap an item for its details.").Muted())
        .RunBy(new InventoryPopup { itemDatabase = ItemCatalogue.Database });

    /// <summary>
    /// Without links the row template is null while the parent is still passed, which is how a
    /// screen outside the menu gets the same dialog with no places to go to.
    /// </summary>
    private static Node Generic(bool withLinks) => Dialog("Item",
            Summary(out var icon, out var name, out var description),
            Well().Gap(12).As(out var links))
        .RunBy(new GenericItemDetailsPopup
        {
            icon = icon, nameLabel = name, descriptionLabel = description,
            itemDatabase = ItemCatalogue.Database, tierTextColors = Tiers.TextColors,
            dropInfoViewPrefab = withLinks ? ItemRows.Link : null, dropInfoParent = links,
        });

    /// <summary>
    /// Takes no withLinks, as it lists the members of a group in a reward grid instead of places.
    /// </summary>
    private static Node Group() => Dialog("Contents",
            Summary(out var icon, out var name, out var description),
            Well(RewardGrid().Ref(out ItemGridView members)))
        .RunBy(new ItemGroupDetailPopup
        {
            icon = icon, nameLabel = name, descriptionLabel = description,
            itemDatabase = ItemCatalogue.Database, tierTextColors = Tiers.TextColors, itemGrid = members,
        });

    /// <summary>
    /// The skill well starts empty and is handed over with ItemRows.Skill as its row template. Both
    /// buttons are built and passed on together; choosing between them is left to the popup.
    /// </summary>
    private static Node Equipment() => Dialog("Equipment",
            Summary(out var icon, out var name, out var description),
            Pill(Icon(SvgFiles.Load("stat-damage"), 60), Heading().Ref(out Label attack)).Pad(36, 12),
            Well().As(out var skills),
            TextButton("Equip", Role.Main).Sound(ButtonSound.Equiped).Ref(out Button equip),
            TextButton("Unequip", Role.Plain).Ref(out Button unequip))
        .RunBy(new EquipmentItemDetailsPopup
        {
            icon = icon, nameLabel = name, descriptionLabel = description,
            itemDatabase = ItemCatalogue.Database, tierTextColors = Tiers.TextColors, atkValueLabel = attack,
            equipButton = equip, unequipButton = unequip, skillDetailsPrefab = ItemRows.Skill, detailsParent = skills,
        });

    /// <summary>
    /// The out values are set while the row is being built, so callers can use them in the RunBy
    /// call that follows in the same expression.
    /// </summary>
    private static Node Summary(out ItemIcon icon, out Label name, out Label description) => Row(
        ItemFrame(264).Ref(out icon),
        Column(Heading().AlignLeft().Ref(out name), Paragraph().Muted().AlignLeft().Ref(out description)).Gap(6).Grow())
        .Gap(36).Pad(0, 12);
}
