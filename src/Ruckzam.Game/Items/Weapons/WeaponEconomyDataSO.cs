using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Weapons;

/// <summary>The price of the step up from a level, in gold, and from a rank, in weapon chips.</summary>
public sealed class WeaponEconomyDataSO : DataAsset
{
    public required int baseCoinCost { get; init; }
    public required int costIncreasePerLevel { get; init; }
    public required IReadOnlyList<RankValuePair<int>> requiredChips { get; init; }

    public int GetUpgradeGoldCost(int level) => baseCoinCost + level * costIncreasePerLevel;

    public int GetRankUpChipCost(RankColor rank) => requiredChips.Find(rank);
}
