using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Content.Items;

/// <summary>All weapons grow in proportion and cost the same, so a salvage pays for an equal weapon of another kind.</summary>
public static class WeaponGrowth
{
    /// <param name="Chips">The price of leaving the rank.</param>
    /// <param name="AttackGain">What leaving the rank adds, as a share of the weapon's first attack.</param>
    private sealed record Row(RankColor Rank, int LevelCap, int Chips = 0, float AttackGain = 0);

    private static readonly Row[] ranks = [
        new(RankColor.Grey, LevelCap: 5, Chips: 10, AttackGain: 0.2f),
        new(RankColor.Green, LevelCap: 10, Chips: 25, AttackGain: 0.3f),
        new(RankColor.Blue, LevelCap: 15, Chips: 50, AttackGain: 0.45f),
        new(RankColor.Purple, LevelCap: 20, Chips: 80, AttackGain: 0.6f),
        new(RankColor.PurpleOne, LevelCap: 25, Chips: 120, AttackGain: 0.8f),
        new(RankColor.PurpleTwo, LevelCap: 30, Chips: 170, AttackGain: 1),
        new(RankColor.PurpleThree, LevelCap: 40, Chips: 250, AttackGain: 1.5f),
        new(RankColor.Yellow, LevelCap: 50),
    ];

    public static readonly WeaponEconomyDataSO Prices = new()
    {
        name = "Weapon prices",
        baseCoinCost = 50,
        costIncreasePerLevel = 50,
        requiredChips = Column(row => row.Chips),
    };

    /// <summary>The gain per level has doubled at level 18 and tripled at 36.</summary>
    public static WeaponLevelDataSO Levels(int attackPerLevel) => new()
    {
        name = "Weapon levels",
        baseDamageIncrease = attackPerLevel,
        damageIncreaseBracket = 18f / attackPerLevel,
    };

    public static WeaponRankDataSO Ranks(int attack) => new()
    {
        name = "Weapon ranks",
        maxLevels = Column(row => row.LevelCap),
        damageIncreaseAmounts = Column(row => MathF.Round(attack * row.AttackGain)),
    };

    private static RankValuePair<T>[] Column<T>(Func<Row, T> value) where T : struct =>
        [.. ranks.Select(row => new RankValuePair<T>(value(row), row.Rank))];
}
