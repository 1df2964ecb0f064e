using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;

namespace Ruckzam.Tests.Content.Items;

internal sealed class ItemCheck : ContentCheck
{
    protected override void Check()
    {
        var database = ItemCatalogue.Database;
        var items = database.data;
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
            Require(isChained, $"{item} ({item.attackValue} attack) crafts into {next?.ToString() ?? "nothing"}, not into a stronger "
                + "item of its slot at the next tier: give its family in EquipmentFamilies an attack above 0, and the highest tier "
                + "crafts into nothing");
        }
    }
}
