using Ruckzam.Content.Items;
using Ruckzam.Game.Menus.Shop;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.TicketItems;
using Goods = Ruckzam.Game.Items.Catalogue.StaticItem<Ruckzam.Game.Items.Catalogue.CommonItemDataSO>;

namespace Ruckzam.Content.Menus.Shop;

public sealed record Trade(Goods Offered, Goods Price);

/// <summary>What the shop sells, chests and bundles aside.</summary>
public static class ShopStock
{
    /// <summary>The price of all that is not paid for with items: nothing in the game costs money.</summary>
    public const string FREE = "Free";

    /// <summary>Two a day. Saves name them by position, so add to the end.</summary>
    public static readonly IReadOnlyList<Trade> Daily =
    [
        new(ChipTicket.Times(1), Diamond.Times(30)),
        new(EquipmentTicket.Times(1), Diamond.Times(50)),
        new(WeaponChip.Times(10), Gold.Times(700)),
        new(Gold.Times(1500), Diamond.Times(40)),
        new(Stamina.Times(30), Diamond.Times(15)),
        new(AutoplayPass.Times(1), Gold.Times(500)),
        new(EquipmentTicket.Times(2), ChipTicket.Times(3)),
        new(Diamond.Times(80), WeaponChip.Times(20)),
    ];

    // Both lists beat the exchange that a shortfall opens: 20 gold a diamond, 5 diamonds a chip.
    public static readonly IReadOnlyList<Trade> GoldTrades =
    [
        new(Gold.Times(700), Diamond.Times(30)), new(Gold.Times(2500), Diamond.Times(100)),
        new(Gold.Times(8400), Diamond.Times(300)),
    ];

    public static readonly IReadOnlyList<Trade> ChipTrades =
    [
        new(WeaponChip.Times(10), Diamond.Times(45)), new(WeaponChip.Times(30), Diamond.Times(120)),
        new(WeaponChip.Times(100), Diamond.Times(350)),
    ];

    /// <summary>For limited watches. An id names the offer's save.</summary>
    public static readonly IReadOnlyList<(Goods Offered, string Placement, string Id)> Watches =
    [
        (Diamond.Times(15), "shop_diamonds", "watchgemsx"),
        (Gold.Times(400), "shop_gold", "watchgoldx"),
        (WeaponChip.Times(3), "shop_chips", "watchchips"),
    ];

    public static readonly IReadOnlyList<Goods> Items = [ChipTicket.Times(5), EquipmentTicket.Times(5), AutoplayPass.Times(3)];

    public static readonly IReadOnlyList<DiamondOfferManager.Offer> Packs =
        [Pack("Handful", 80), Pack("Pile", 250), Pack("Pouch", 550), Pack("Sack", 1200), Pack("Chest", 2500), Pack("Hoard", 6500)];

    private static DiamondOfferManager.Offer Pack(string name, int diamonds) =>
        new(diamonds, new DiamondPackSO { name = name, priceLabel = FREE });
}
