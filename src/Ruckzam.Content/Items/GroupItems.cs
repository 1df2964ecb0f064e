using Ruckzam.Content.Painting;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Content.Items;

/// <summary>"One random piece of equipment of this tier", for chests and loot. Their <c>group</c> is what is drawn from.</summary>
public static class GroupItems
{
    public static readonly GroupItemDataSO CommonGear = AnyGear(RankColor.Grey);
    public static readonly GroupItemDataSO UncommonGear = AnyGear(RankColor.Green);
    public static readonly GroupItemDataSO RareGear = AnyGear(RankColor.Blue);
    public static readonly GroupItemDataSO EpicGear = AnyGear(RankColor.Purple);

    private static GroupItemDataSO AnyGear(RankColor tier)
    {
        var name = $"{Tiers.NameOf(tier)} Gear";
        return new GroupItemDataSO
        {
            name = name,
            group = new ItemGroupSO { name = name, grouppedItems = [.. EquipmentFamilies.All.Select(family => family[tier])] },
            visibleInInventory = false,
            itemName = name,
            itemIcon = SvgFiles.Load("item-mystery-gear"),
            itemTier = tier,
            itemDescription = $"One random piece of {Tiers.NameOf(tier).ToLowerInvariant()} equipment.",
        };
    }
}
