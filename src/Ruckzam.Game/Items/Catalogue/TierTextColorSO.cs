using Ruckzam.Game.Core;

namespace Ruckzam.Game.Items.Catalogue;

public sealed class TierTextColorSO : DataAsset
{
    /// <summary>One colour for each tier, in the tiers' order.</summary>
    public required IReadOnlyList<Color> labelTierColor { get; init; }

    public Color GetTextColor(RankColor tier) => labelTierColor[(int)tier];
}
