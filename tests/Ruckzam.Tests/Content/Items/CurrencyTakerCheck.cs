using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Weapons;
using Ruckzam.Content.Menus;
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Content.Menus.Shop;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Chests;
using Ruckzam.Game.Items.Weapons.Cards;

namespace Ruckzam.Tests.Content.Items;

/// <summary>
/// Something takes every currency, as something pays every item (<see cref="ItemSourceCheck"/>): one that is only ever won
/// piles up in the inventory and buys nothing.
/// </summary>
/// <param name="taken">What the game takes from the player somewhere, or a fixture's.</param>
internal sealed class CurrencyTakerCheck(IReadOnlyList<CommonItemDataSO> items, IReadOnlySet<CommonItemDataSO> taken) : ContentCheck
{
    /// <summary>What Game's code spends by its ResourceType, and where, which no list of the content shows.</summary>
    private static readonly (ResourceType Type, string Where)[] gameSpends =
    [
        (ResourceType.Gold, "a weapon's level-up in WeaponSO"),
        (ResourceType.WeaponChip, "a weapon's rank-up in WeaponSO"),
        (ResourceType.Stamina, "the start of a level in GameLoader"),
        (ResourceType.Diamond, "a revive in ReviveManager, a stamina refill in EnergyPopup and an exchange in ResourceOfferPopup"),
    ];

    public CurrencyTakerCheck() : this(ItemCatalogue.Database.data, ContentTaken(ItemCatalogue.Database.data))
    {
    }

    protected override void Check()
    {
        foreach (var currency in items.OfType<ResourceItemDataSO>().Where(item => !taken.Contains(item)))
        {
            Require(false, $"{currency} is a currency, but nothing takes it: make it a price in ShopStock (Daily, GoldTrades "
                + "or ChipTrades), a chest's key in ChestTables or a hero's unlock price in HeroPanel, or spend "
                + $"ResourceType.{currency.resourceType} in Game's code and add where to gameSpends in CurrencyTakerCheck");
        }
    }

    /// <summary>Every item that a price, a key or an unlock in the content asks for, and the currencies that Game spends.</summary>
    internal static HashSet<CommonItemDataSO> ContentTaken(IReadOnlyList<CommonItemDataSO> items)
    {
        var chests = MenuScene.Build().SelectMany(root => root.FindAllInChildren<KeyChestOpener>(includeInactive: true));
        var keys = chests.SelectMany(chest => new[] { chest.chestKeys.mainKey, chest.chestKeys.alternativeKey });
        var weapons = WeaponScreen.Unlocks
            .Select(unlock => unlock.Currency == UnlockResourceType.Gold ? CurrencyItems.Gold : CurrencyItems.Diamond);
        var spent = items.OfType<ResourceItemDataSO>().Where(item => gameSpends.Any(spend => spend.Type == item.resourceType));
        return
        [
            .. ShopStock.Daily.Concat(ShopStock.GoldTrades).Concat(ShopStock.ChipTrades).Select(trade => trade.Price.item),
            .. keys.Where(key => key.IsValid()).Select(key => key.item!),
            .. HeroPanel.Heroes.Where(hero => hero.unlockCost.amount > 0).Select(hero => hero.unlockCost.item),
            .. weapons, .. spent,
        ];
    }
}
