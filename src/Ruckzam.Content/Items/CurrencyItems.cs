/*
 * Defines the resources that the player earns and spends as static items, which chest tables and
 * other content refer to directly. Each goes through Currency, which fills in the shared fields
 * and loads the icon. The links say where the item can be obtained.
 */
using Ruckzam.Content.Painting;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.DropInfo;

namespace Ruckzam.Content.Items;

public static class CurrencyItems
{
    public static readonly ResourceItemDataSO Gold = Currency(ResourceType.Gold, "Gold", "item-gold", RankColor.Green,
        "Levels up your weapons.",
        [Sources.Levels, Sources.Missions, Sources.SeasonPass, Sources.Trades]);

    /// <summary>
    /// Serves as the alternative key in ChestTables: 50 open a chip chest and 80 an equipment
    /// chest.
    /// </summary>
    public static readonly ResourceItemDataSO Diamond = Currency(ResourceType.Diamond, "Diamond", "item-diamond", RankColor.Purple,
        "Opens chests, refills stamina and gets you back on your feet in a level.",
        [Sources.Missions, Sources.Challenges, Sources.Subscription, Sources.DiamondPacks]);

    public static readonly ResourceItemDataSO Stamina = Currency(ResourceType.Stamina, "Stamina", "item-stamina", RankColor.Green,
        "Spent to start a level. It slowly comes back by itself.",
        [Sources.Missions, Sources.SeasonPass]);

    public static readonly ResourceItemDataSO WeaponChip = Currency(ResourceType.WeaponChip, "Weapon Chip", "item-weapon-chip",
        RankColor.Blue, "Ranks up a weapon for more attack, a higher level cap and new skills.",
        [Sources.Levels, Sources.Challenges, Sources.Chests, Sources.Trades]);

    /// <summary>
    /// The name is used both for the object and for the label of the item. Icons load when the
    /// static fields are initialised, so the picture files must be available by then.
    /// </summary>
    private static ResourceItemDataSO Currency(ResourceType type, string name, string icon, RankColor tier, string description,
        IReadOnlyList<BaseDropInfoSO> links) => new()
        {
            name = name,
            resourceType = type,
            visibleInInventory = true,
            itemName = name,
            itemIcon = SvgFiles.Load(icon),
            itemTier = tier,
            itemDescription = description,
            dropInfos = links,
        };
}
