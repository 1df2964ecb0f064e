using Ruckzam.Content.Painting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.DropInfo;

namespace Ruckzam.Content.Items;

/// <summary>The items that are handed in for something: chest tickets and passes.</summary>
public static class TicketItems
{
    public static readonly TicketItemDataSO ChipTicket = Ticket(TicketType.Chip, "Chip Ticket", "item-chip-ticket", RankColor.Blue,
        "Opens the chip chest in the shop.",
        [Sources.Missions, Sources.Challenges, Sources.SeasonPass, Sources.Shop]);

    public static readonly TicketItemDataSO EquipmentTicket = Ticket(TicketType.Equipment, "Equipment Ticket",
        "item-equipment-ticket", RankColor.Purple, "Opens the equipment chest in the shop.",
        [Sources.Missions, Sources.Challenges, Sources.SeasonPass, Sources.Shop]);

    public static readonly CommonItemDataSO AdPass = Pass("Ad Pass", "item-ad-pass",
        "Pays an advertisement's reward at once, without watching it.",
        [Sources.Missions, Sources.SeasonPass, Sources.Subscription]);

    public static readonly CommonItemDataSO AutoplayPass = Pass("Autoplay Pass", "item-autoplay-pass",
        "Collects the win rewards of a level you have cleared, without playing it.",
        [Sources.SeasonPass, Sources.Shop]);

    private static TicketItemDataSO Ticket(TicketType type, string name, string icon, RankColor tier, string description,
        IReadOnlyList<BaseDropInfoSO> links) => new()
        {
            name = name,
            ticketType = type,
            visibleInInventory = true,
            itemName = name,
            itemIcon = SvgFiles.Load(icon),
            itemTier = tier,
            itemDescription = description,
            dropInfos = links,
        };

    private static CommonItemDataSO Pass(string name, string icon, string description,
        IReadOnlyList<BaseDropInfoSO> links) => new()
        {
            name = name,
            visibleInInventory = true,
            itemName = name,
            itemIcon = SvgFiles.Load(icon),
            itemTier = RankColor.Blue,
            itemDescription = description,
            dropInfos = links,
        };
}
