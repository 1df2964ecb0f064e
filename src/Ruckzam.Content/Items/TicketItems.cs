using Ruckzam.Content.Painting;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Content.Items;

/// <summary>The items that are handed in for something: chest tickets and passes.</summary>
public static class TicketItems
{
    public static readonly TicketItemDataSO ChipTicket = Ticket(TicketType.Chip, "Chip Ticket", "item-chip-ticket", RankColor.Blue,
        "Opens the chip chest in the shop.");

    public static readonly TicketItemDataSO EquipmentTicket = Ticket(TicketType.Equipment, "Equipment Ticket",
        "item-equipment-ticket", RankColor.Purple, "Opens the equipment chest in the shop.");

    public static readonly CommonItemDataSO AdPass = Pass("Ad Pass", "item-ad-pass",
        "Pays an advertisement's reward at once, without watching it.");

    public static readonly CommonItemDataSO AutoplayPass = Pass("Autoplay Pass", "item-autoplay-pass",
        "Collects the win rewards of a level you have cleared, without playing it.");

    private static TicketItemDataSO Ticket(TicketType type, string name, string icon, RankColor tier, string description) => new() {
        name = name,
        ticketType = type,
        visibleInInventory = true,
        itemName = name,
        itemIcon = SvgFiles.Load(icon),
        itemTier = tier,
        itemDescription = description,
    };

    private static CommonItemDataSO Pass(string name, string icon, string description) => new() {
        name = name,
        visibleInInventory = true,
        itemName = name,
        itemIcon = SvgFiles.Load(icon),
        itemTier = RankColor.Blue,
        itemDescription = description,
    };
}
