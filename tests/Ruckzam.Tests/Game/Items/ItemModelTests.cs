/*
 * Checks the item model without any screen: finding items in a database, merging stacks and
 * shortening numbers for display. A runtime item is an amount and an index into the database, so
 * both tests of the model come down to which index is chosen.
 */
using System.Globalization;
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Tests.Game.Items;

public class ItemModelTests
{
    [Fact]
    public void An_item_is_known_by_its_first_place_and_stacks_merge_in_the_order_first_seen() => Fresh.Run(game =>
    {
        var (gold, ticket) = (CurrencyItems.Gold, TicketItems.ChipTicket);
        var twice = new ItemDatabaseSO { name = "Twice", data = [gold, ticket, gold] };
        // Gold stands at 0 and 2, and the first place wins.
        Assert.Equal(new RuntimeItem(4, 0), twice.GenerateItem(gold, 4));

        var database = ItemCatalogue.Database;
        Assert.Equal(new RuntimeItem(5, 2), database.GenerateResourceItem(ResourceType.Stamina, 5));
        // A failed lookup logs an error and gives the default item instead of throwing.
        Assert.Equal(default, database.GenerateResourceItem(ResourceType.XP, 5));
        game.ExpectError("Can't generate resource item: XP");
        Assert.Equal(default, twice.GenerateItem(CurrencyItems.Diamond, 1));
        game.ExpectError("Can't find item data inside database: Diamond");

        // The amounts 3 and 4 at index 7 merge where the first one stood.
        Assert.Equal([new(7, 7), new(1, 2)], RuntimeItem.MergeItemList([new(3, 7), new(1, 2), new(4, 7)]));
        Assert.Null(database.GenerateItem(ticket, 1).GetDataAs<EquipmentItemDataSO>(database));
    });

    [Fact]
    public void Large_amounts_are_shortened_with_a_decimal_dot_under_every_locale() => Fresh.Run(_ =>
    {
        // German writes a decimal comma, so formatting by the current culture would give "12,35k".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        (float Number, string Shown)[] rows =
            [(9999, "9999"), (10000, "10k"), (12345, "12.35k"), (1_500_000, "1.5m"), (2_000_000_000, "2b"), (12.5f, "12.5")];
        Assert.All(rows, row => Assert.Equal(row.Shown, NumberFormatter.FormatNumber(row.Number)));
    });
}
