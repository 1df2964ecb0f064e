/*
 * Gives each tier its name and colour by using the RankColor value as an index into one table,
 * whose rows must therefore follow the enum's numeric order.
 */
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Content.Items;

/// <summary>How the eight item tiers and weapon ranks are called and coloured.</summary>
public static class Tiers
{
    private static readonly (string Name, uint Color)[] table = [
        ("Common", 0xB4BCCB),
        ("Uncommon", 0x5FDB6E),
        ("Rare", 0x4DB2FF),
        ("Epic", 0xB478FF),
        ("Epic +1", 0xC970FA),
        ("Epic +2", 0xDE68EE),
        ("Epic +3", 0xF263D8),
        ("Legendary", 0xFFCB3D),
    ];

    public static readonly IReadOnlyList<RankColor> All = Enum.GetValues<RankColor>();

    /// <summary>
    /// Stays below table and All: static fields are set in textual order, and this one reads both.
    /// </summary>
    public static readonly TierTextColorSO TextColors = new() { name = "Tier colours", labelTierColor = [.. All.Select(ColorOf)] };

    public static string NameOf(RankColor tier) => table[(int)tier].Name;

    public static Color ColorOf(RankColor tier) => Color.Hex(table[(int)tier].Color);
}
