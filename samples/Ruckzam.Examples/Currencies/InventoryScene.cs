/*
 * Stages an InventoryTester behind four buttons that set its switches, while a readout asks the
 * inventory itself for the amounts held.
 */
using Ruckzam.Content.Items;
using Ruckzam.Examples.Scenery;
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;

namespace Ruckzam.Examples.Currencies;

internal static class InventoryScene
{
    public static IEnumerable<Node> Build()
    {
        // Kept in a variable, because the readout takes its items and the buttons set its
        // switches, besides its place on a node.
        var tester = new InventoryTester
        {
            itemDatabase = ItemCatalogue.Database, rewardedPass = TicketItems.AdPass,
            chipTicketData = TicketItems.ChipTicket, equipmentTicketData = TicketItems.EquipmentTicket,
        };
        CommonItemDataSO[] shown = [tester.chipTicketData, tester.equipmentTicketData, tester.rewardedPass];
        return
        [
            .. Belongings.Nodes(),
            new Node("Tester", tester),
            DemoSet.Inspector("Inventory", "The tester acts once on each switch that is set.",
                DemoSet.Readout(() => string.Join('\n', shown.Select(item => $"{item.itemName}: {Held(item)}"))),
                ("Add tickets", () => tester.addTickets = true),
                ("Add ten passes", () => tester.addRewardedPass = true),
                ("Remove chip ticket", () => tester.removeChipTicket = true),
                ("Remove gear ticket", () => tester.removeEquipmentTicket = true)),
        ];
    }

    /// <summary>
    /// An item that the inventory can't find counts as 0, so its line stays in the readout. The
    /// manager is looked up on each call, as the readout runs again every frame.
    /// </summary>
    private static int Held(CommonItemDataSO item) => InventoryManager.instance.TryFindItem(item, out var held) ? held.amount : 0;
}
