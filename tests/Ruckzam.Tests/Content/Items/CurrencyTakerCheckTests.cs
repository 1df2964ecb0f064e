/*
 * Runs CurrencyTakerCheck on two made-up currencies, one of a type that Game's code spends and one
 * of a type that it does not, and expects a fault for the second alone.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Tests.Content.Items;

public sealed class CurrencyTakerCheckTests
{
    [Fact]
    public void A_currency_that_nothing_takes_is_named_with_where_it_may_be_spent_and_one_that_Game_spends_is_not() =>
        Fresh.Run(_ =>
        {
            // XP is no currency of the items, so nothing takes it; Game's code spends gold.
            ResourceItemDataSO[] currencies = [Currency("Bolt", ResourceType.XP), Currency("Ingot", ResourceType.Gold)];
            // The fixtures join the real items for ContentTaken, which adds Ingot to the taken set
            // by its type, Gold. The check itself is given only the fixtures, so no real currency
            // can add a fault.
            var check = new CurrencyTakerCheck(currencies, CurrencyTakerCheck.ContentTaken([.. ItemCatalogue.Database.data, .. currencies]));

            Assert.Equal([
                "CurrencyTakerCheck: Bolt is a currency, but nothing takes it: make it a price in ShopStock (Daily, GoldTrades or "
                    + "ChipTrades), a chest's key in ChestTables or a hero's unlock price in HeroPanel, or spend ResourceType.XP in "
                    + "Game's code and add where to gameSpends in CurrencyTakerCheck",
            ], check.Run());
        });

    /// <summary>
    /// Only the name and the type matter to the check; the rest fills in an ordinary item, with
    /// gold's icon borrowed.
    /// </summary>
    private static ResourceItemDataSO Currency(string name, ResourceType type) => new()
    {
        name = name, resourceType = type, visibleInInventory = true, itemName = name, itemIcon = CurrencyItems.Gold.itemIcon,
        itemTier = RankColor.Green, itemDescription = "Bits and pieces.", dropInfos = [],
    };
}
