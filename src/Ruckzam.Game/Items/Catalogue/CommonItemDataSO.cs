using Ruckzam.Game.Core;
using Ruckzam.Game.Menus.DropInfo;

namespace Ruckzam.Game.Items.Catalogue;

/// <summary>Anything the player can own or be given. Its identity at run time is its index in the item database.</summary>
public class CommonItemDataSO : DataAsset
{
    public const RankColor MAX_TIER = RankColor.Yellow;

    /// <summary>Whether the inventory popup lists held stacks of it.</summary>
    public required bool visibleInInventory { get; init; }
    public required string itemName { get; init; }
    public required Sprite itemIcon { get; init; }
    public required RankColor itemTier { get; init; }
    public required string itemDescription { get; init; }

    /// <summary>Links to where the item can be obtained.</summary>
    public IReadOnlyList<BaseDropInfoSO> dropInfos { get; init; } = [];
}
