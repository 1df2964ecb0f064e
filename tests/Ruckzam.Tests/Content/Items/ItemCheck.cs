using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;

namespace Ruckzam.Tests.Content.Items;

internal sealed class ItemCheck : ContentCheck
{
    // What the indexes in players' saves mean. A family stands for its eight tiers. Only ever add to the end.
    private static readonly string[] savedOrder = [
        "Gold", "Diamond", "Stamina", "Weapon Chip", "Chip Ticket", "Equipment Ticket", "Ad Pass", "Autoplay Pass",
        "AR-18", "RANGER", "M4", "FALCON", "SLEDGE", "Common Gear", "Uncommon Gear", "Rare Gear", "Epic Gear",
        .. Families("Laser Goggles", "Hex Knife", "Frost Grenade", "Hex Jacket", "Frost Parka", "Guard Jacket"),
        .. Families("Padded Cargos", "Glacier Jeans", "Mire Waders", "Ember Boots", "Spark Sneakers", "Ghost Runners"),
    ];

    protected override void Check()
    {
        var database = ItemCatalogue.Database;
        var items = database.data;
        Require(items.Select(item => item.name).Take(savedOrder.Length).SequenceEqual(savedOrder),
            "saved indexes changed their meaning");
        RequireUnique(items.Select(item => item.name), "items");
        foreach (var item in items)
            Require(item.itemIcon.Size.X > 0, $"{item} has no picture");

        foreach (var type in Enum.GetValues<ResourceType>().Except([ResourceType.XP]))
        {
            var currency = database.GenerateResourceItem(type, 1).GetDataAs<ResourceItemDataSO>(database);
            Require(currency?.resourceType == type, $"{type} is not at its fixed index");
        }

        foreach (var group in items.OfType<GroupItemDataSO>().Select(item => item.group))
            Require(group.grouppedItems.Count > 0 && group.grouppedItems.All(items.Contains), $"{group} is empty or holds a stranger");

        foreach (var item in items.OfType<EquipmentItemDataSO>())
        {
            var next = item.nextLevel;
            var isChained = item.itemTier == CommonItemDataSO.MAX_TIER
                ? next is null
                : next?.itemTier == item.itemTier + 1 && next.slot == item.slot && next.attackValue > item.attackValue;
            Require(isChained, $"{item} does not craft into a stronger item of the next tier");
        }
    }

    private static IEnumerable<string> Families(params string[] names) =>
        names.SelectMany(name => Enum.GetValues<RankColor>().Select(tier => $"{name} ({tier})"));
}
