/*
 * Holds the odds and key prices that ChestShelf and ChestStage work from. A ChestDesign carries
 * its own odds, while the keys stand apart and are joined to the design by the shelf. The lucky
 * chest has no keys, because the shelf opens it through an AdsChestOpener.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Chests;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.GroupItems;

namespace Ruckzam.Content.Items.Chests;

/// <summary>The shop's chests and their prices. An entry is (weight, amount, what); each table's weights add up to 100.</summary>
public static class ChestTables
{
    /// <summary>
    /// A weight reads as a percentage: 40 + 35 + 12 + 3 = 90 of 100 drops are chips and 10 are
    /// gold. That averages 4.9 chips a drop, and there are exactly three drops.
    /// </summary>
    public static readonly ChestDesign Chip = new("Chip Chest", "Chips for weapon ranks", "chest-chip", Color.Hex(0x3FD0F5), new()
    {
        name = "ChipChest", minDrop = 3, maxDrop = 3,
        itemsToDrop =
            [new(40, 3, WeaponChip), new(35, 5, WeaponChip), new(12, 10, WeaponChip), new(3, 25, WeaponChip), new(10, 300, Gold)],
    });

    public static readonly ChestKeysSO ChipKeys = new()
    {
        name = "ChipChestKeys", mainKey = new(1, TicketItems.ChipTicket), alternativeKey = new(50, Diamond),
    };

    /// <summary>
    /// The entries are groups, so a weight here sets the chance of a tier rather than of one piece:
    /// epic gear has 4 in 100.
    /// </summary>
    public static readonly ChestDesign Equipment = new("Equipment Chest", "Gear up to Epic", "chest-equipment", Color.Hex(0xC07CFF), new()
    {
        name = "EquipmentChest", minDrop = 2, maxDrop = 3,
        groupsToDrop =
            [new(45, 1, CommonGear.group), new(36, 1, UncommonGear.group), new(15, 1, RareGear.group), new(4, 1, EpicGear.group)],
    });

    public static readonly ChestKeysSO EquipmentKeys = new()
    {
        name = "EquipmentChestKeys", mainKey = new(1, TicketItems.EquipmentTicket), alternativeKey = new(80, Diamond),
    };

    /// <summary>
    /// Items and groups share one total: 65 for the items and 35 for the groups. Raising a weight
    /// in either list means lowering another in one of the two.
    /// </summary>
    public static readonly ChestDesign Advertisement = new("Lucky Chest", "A bit of everything", "chest-advertisement", UiColors.Amber, new()
    {
        name = "AdvertisementChest", minDrop = 1, maxDrop = 2,
        itemsToDrop = [new(30, 200, Gold), new(25, 3, WeaponChip), new(10, 10, Diamond)],
        groupsToDrop = [new(27, 1, CommonGear.group), new(8, 1, UncommonGear.group)],
    });

    /// <summary>The chip chest's table in its tutorial: always enough for the first rank-up, which is taught next.</summary>
    public static readonly ChestOddsSO Promotional = new()
    {
        name = "PromotionalChest", minDrop = 1, maxDrop = 1,
        itemsToDrop = [new(100, Armoury.Rifle.economyData.GetRankUpChipCost(RankColor.Grey) + 5, WeaponChip)],
    };
}
