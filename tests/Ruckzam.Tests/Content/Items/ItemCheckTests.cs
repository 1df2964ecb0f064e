/*
 * Takes the weapon chip out of both inputs of ItemCheck, the item list and the list of resource
 * types, and pins the messages that follow. Each message names the place to edit, and their order
 * is part of the assertion.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;

namespace Ruckzam.Tests.Content.Items;

public sealed class ItemCheckTests
{
    [Fact]
    public void A_currency_without_its_item_and_counter_is_named_with_the_places_to_add_it() => Fresh.Run(_ =>
    {
        // Both lists are new copies, so the shared database keeps its weapon chip for the second
        // ItemCheck, which runs on the full content and supplies the faults to subtract.
        var items = ItemCatalogue.Database.data.Where(item => item != CurrencyItems.WeaponChip).ToList();
        var lines = Enum.GetValues<ResourceType>().Where(type => type != ResourceType.WeaponChip).ToList();

        Assert.Equal([
            "ItemCheck: CurrencyItems.WeaponChip (Weapon Chip) is an item but not in ItemCatalogue.Database, so handing it out "
                + "logs an error: add it at the end there, and append it to the items ledger in SavedOrderCheck",
            "ItemCheck: WeaponChip is a ResourceType with 0 lines in Belongings: give it one, with its starting count",
            "ItemCheck: WeaponChip is a ResourceType but no currency item of ItemCatalogue.Database stands for it: make one in "
                + "CurrencyItems if there is none, add it at the end of ItemCatalogue.Database, and append it to the items ledger "
                + "in SavedOrderCheck",
        ], new ItemCheck(items, lines).Run().Except(new ItemCheck().Run())); // a fault of the real content shows there alone
    });
}
