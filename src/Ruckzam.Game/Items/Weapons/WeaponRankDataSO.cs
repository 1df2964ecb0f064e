/*
 * Answers a weapon's level cap and its rank-up damage gain by looking the rank up in two authored
 * lists; WeaponSO uses them to limit and value its upgrades.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Weapons;

public sealed class WeaponRankDataSO : DataAsset
{
    public required IReadOnlyList<RankValuePair<int>> maxLevels { get; init; }
    public required IReadOnlyList<RankValuePair<float>> damageIncreaseAmounts { get; init; }

    public int GetMaxLevel(RankColor rank) => maxLevels.Find(rank);

    /// <summary>The attack gained by ranking up from <paramref name="rank"/>.</summary>
    public float GetDamageIncreaseAmount(RankColor rank) => damageIncreaseAmounts.Find(rank);
}
