/*
 * Runs ItemSourceCheck on two made-up items, with the real payers and one more, and pins the
 * faults, their order and their mends.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.DropInfo;

namespace Ruckzam.Tests.Content.Items;

public sealed class ItemSourceCheckTests
{
    [Fact]
    public void A_link_without_a_payer_a_payer_without_a_link_and_an_item_paid_by_nothing_are_named_with_the_mend() => Fresh.Run(_ =>
    {
        // Crate Key links to Missions but is paid by the added level alone, so it fails both ways.
        // Old Key has no payer at all, so it is reported as unpaid and again for its link.
        var crateKey = Pass("Crate Key", Sources.Missions);
        var oldKey = Pass("Old Key", Sources.Levels);
        var check = new ItemSourceCheck([crateKey, oldKey],
            [.. ItemSourceCheck.ContentPayers(), new("Clover Fields", Sources.Levels, crateKey)]);

        // Faults come item by item, in the order of the list passed in; within an item, the
        // missing payer comes before the links.
        Assert.Equal([
            "ItemSourceCheck: Crate Key links to Missions, but no mission pays it: add it to the rewards of a mission bar in "
                + "MissionScreen (or, a currency, of a mission in DailyMissions), or drop the link from its dropInfos",
            "ItemSourceCheck: Crate Key is paid by Clover Fields but has no link to Any level: add Sources.Levels to its dropInfos",
            "ItemSourceCheck: Old Key is shown in the inventory, but nothing pays it: hand it out in a reward list (LevelCatalogue, "
                + "PassLadder, MissionScreen, DailyCalendar, ShopStock, BundleDesign or ChestTables)",
            "ItemSourceCheck: Old Key links to Any level, but no level pays it: add it to a level's rewards in LevelCatalogue, or "
                + "drop the link from its dropInfos",
        ], check.Run());
    });

    /// <summary>
    /// The item must be visible in the inventory, or Check would skip it and the test would see no
    /// faults.
    /// </summary>
    private static CommonItemDataSO Pass(string name, BaseDropInfoSO link) => new()
    {
        name = name, visibleInInventory = true, itemName = name, itemIcon = TicketItems.AdPass.itemIcon,
        itemTier = RankColor.Blue, itemDescription = "Opens a crate.", dropInfos = [link],
    };
}
