/*
 * Holds the bundles on offer as plain data: name, preference id, the level that unlocks it,
 * picture, light colour and contents. The static list is built once, and BundleShelf.Carousel
 * turns each record into a card of the shop's carousel.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Catalogue;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.TicketItems;

namespace Ruckzam.Content.Menus.Bundles;

/// <param name="Name">Short enough for a side button.</param>
/// <param name="Id">Names its preferences.</param>
/// <param name="LevelIndex">Clearing this level puts it on sale.</param>
public sealed record BundleDesign(
    string Name, string Id, int LevelIndex, string Picture, Color Light, IReadOnlyList<StaticItem<CommonItemDataSO>> Contents)
{
    /// <summary>
    /// The cards are stacked in this order. An Id also becomes the card's persistent identifier, so
    /// renaming one cuts that bundle off from what was saved under the old id.
    /// </summary>
    public static readonly IReadOnlyList<BundleDesign> All =
    [
        new("Scout Kit", "scoutbndle", LevelIndex: 1, "shop-bundle-1", UiColors.Green,
            [Gold.Times(1500), Diamond.Times(100), WeaponChip.Times(15), Stamina.Times(20)]),
        new("Raid Kit", "raidbundle", LevelIndex: 3, "shop-bundle-2", UiColors.Blue,
            [EquipmentFamilies.FrostParka[RankColor.Blue].Times(1), Gold.Times(4000), Diamond.Times(200), EquipmentTicket.Times(2)]),
        new("Elite Kit", "elitebndle", LevelIndex: 5, "shop-bundle-3", UiColors.Amber,
            [WeaponItems.Launcher.Times(1), Gold.Times(9000), Diamond.Times(400), WeaponChip.Times(60)]),
    ];
}
