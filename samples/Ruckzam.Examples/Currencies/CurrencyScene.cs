/*
 * Stages a treasure that earns gold and spends it on a shopkeeper, over and over, beside a purse
 * that shows the gold.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Pickups;
using Ruckzam.Examples.Scenery;

namespace Ruckzam.Examples.Currencies;

internal static class CurrencyScene
{
    public static IEnumerable<Node> Build()
    {
        // The purse and the shopkeeper come before the list because its entries need them:
        // Belongings.Nodes takes the display, and the controller its spend target.
        var purse = DemoSet.Purse(out var gold);
        var shopkeeper = new Node("Shopkeeper", TinnyModel.Plain.Crowd().Scaled(1.5f)).At(2.5f, 0, -1).Turned(0, 200, 0);
        return
        [
            .. Belongings.Nodes(gold),
            DemoSet.Board(),
            shopkeeper,
            new Node("Treasure", LootModel.Model.Crowd().Scaled(1.5f), new ResourceExampleController { spendTarget = shopkeeper })
                .At(-2.5f, 0, -1).Turned(0, 160, 0),
            DemoSet.Captioned("Currencies", "Gold flies from the treasure to the counter, and on to the shopkeeper.", purse),
        ];
    }
}
