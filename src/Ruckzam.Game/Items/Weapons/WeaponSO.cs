/*
 * Pairs a weapon's fixed starting values and lookup tables with a mutable saved record, loaded on
 * first use and reached through Data. An upgrade goes from a query, through payment, to a raised
 * level or rank and a save; the price is also noted in the record so that Salvage can give it
 * back. Damage is not stored but summed from the tables when asked for. ResetWeaponData and
 * Salvage both swap in a fresh record, the latter keeping the unlock state.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Game.Items.Weapons;

/// <summary>A weapon's authored values, and the owner of the player's progress on it. Every change is saved at once.</summary>
public sealed class WeaponSO : DataAsset
{
    /// <summary>The answer of both upgrade queries; for a rank-up, the cap is the highest rank.</summary>
    public enum QueryResult { NotEnoughResource, AtMaxLevel, CanLevelUp }

    public required Sprite weaponIcon { get; init; }
    public required int maxAmmoCount { get; init; }
    public required int penetration { get; init; }
    public required int rubberBullets { get; init; }
    public required int projectileCount { get; init; }

    /// <summary>Seconds between volleys; talents lower it to <see cref="minFireRate"/> at most.</summary>
    public required float fireRate { get; init; }
    public required float minFireRate { get; init; }
    public required float reloadDuration { get; init; }

    /// <summary>In percent.</summary>
    public required float knockbackChance { get; init; }

    /// <summary>The share of the weapon's attack that one projectile deals.</summary>
    public float perBulletMultiplier { get; init; } = 1;

    /// <summary>Degrees between two neighbouring projectiles of a volley.</summary>
    public required float spreadAngle { get; init; }
    public required WeaponName weaponType { get; init; }
    public required bool initialUnlockState { get; init; }
    public required int initialLevel { get; init; }
    public required float initialDamage { get; init; }
    public required RankColor initialRank { get; init; }
    public required WeaponLevelDataSO levelData { get; init; }
    public required WeaponRankDataSO rankData { get; init; }
    public required WeaponEconomyDataSO economyData { get; init; }
    public required IReadOnlyList<SpecialSkillSO> specialSkills { get; init; }

    /// <summary>
    /// Null until first asked for. StartOver replaces the object, so a reference kept from before
    /// no longer follows the weapon's progress.
    /// </summary>
    private DynamicWeaponData? dynamicData;

    private DynamicWeaponData Data => GetDynamicData();

    private static ResourceController Gold => ResourceManager.instance.GetResource(ResourceType.Gold);

    private static ResourceController Chips => ResourceManager.instance.GetResource(ResourceType.WeaponChip);

    public DynamicWeaponData GetDynamicData()
    {
        dynamicData ??= SaveUtility.LoadFromDisk<DynamicWeaponData>(GetSaveName());
        // With no save to load, the weapon starts from its authored values. StartOver fills the
        // field before it saves, because saving reads Data and would otherwise come back here
        // without end.
        if (dynamicData is null) ResetWeaponData();
        return dynamicData!;
    }

    public bool IsUnlocked() => Data.isUnlocked;

    public void SetUnlockState(bool isUnlocked)
    {
        Data.isUnlocked = isUnlocked;
        SaveWeaponData();
    }

    /// <summary>
    /// The cap depends on the current rank. The price is looked up even at the cap, so the economy
    /// data must answer for that level too.
    /// </summary>
    public QueryResult QueryCanLevelUp() =>
        Query(atCap: Data.level >= rankData.GetMaxLevel(Data.rank), Gold, economyData.GetUpgradeGoldCost(Data.level));

    public QueryResult QueryCanRankUp() =>
        Query(atCap: Data.rank == RankColor.Yellow, Chips, economyData.GetRankUpChipCost(Data.rank));

    public void LevelUp()
    {
        if (!TryPay(QueryCanLevelUp(), Gold, economyData.GetUpgradeGoldCost(Data.level), "level up", "gold")) return;

        Data.level++;
        SaveWeaponData();
    }

    public void RankUp()
    {
        if (!TryPay(QueryCanRankUp(), Chips, economyData.GetRankUpChipCost(Data.rank), "rank up", "chips")) return;

        Data.rank++;
        SaveWeaponData();
    }

    public float GetCurrentDamage() => GetDamageAt(Data.level, Data.rank);

    /// <summary>
    /// Both tables are keyed by the step being left: from initial level 1, level 4 adds the
    /// increases for 1, 2 and 3. A level or rank at or below the initial one adds nothing.
    /// </summary>
    public float GetDamageAt(int level, RankColor rank)
    {
        var damage = initialDamage;
        for (var step = initialLevel; step < level; step++) damage += levelData.GetDamageIncrease(step);
        for (var step = initialRank; step < rank; step++) damage += rankData.GetDamageIncreaseAmount(step);
        return damage;
    }

    /// <summary>Returns the weapon to its first level and rank, and refunds and returns all that was spent on it.</summary>
    public List<SpentResource> Salvage()
    {
        // Copied and paid out before StartOver replaces the record that holds the list.
        List<SpentResource> refund = [.. Data.spentResources];
        foreach (var spent in refund) ResourceManager.instance.GetResource(spent.resourceType).AddResource(spent.resourceCount);

        StartOver(Data.isUnlocked);
        return refund;
    }

    public void ResetWeaponData() => StartOver(initialUnlockState);

    public void SaveWeaponData() => SaveUtility.SaveToDisk(Data, GetSaveName());

    /// <summary>
    /// The enum member's name is part of the key, as in weapon_Shotgun_DynamicData, so renaming a
    /// member would cut it off from its save. AK47 is spelled AK-47 here.
    /// </summary>
    public string GetSaveName() => $"weapon_{(weaponType == WeaponName.AK47 ? "AK-47" : weaponType)}_DynamicData";

    private void StartOver(bool isUnlocked)
    {
        dynamicData = new DynamicWeaponData { isUnlocked = isUnlocked, level = initialLevel, rank = initialRank };
        SaveWeaponData();
    }

    /// <summary>
    /// The cap is tested first, so a capped weapon answers AtMaxLevel whatever the balance. A
    /// balance equal to the price is enough.
    /// </summary>
    private static QueryResult Query(bool atCap, ResourceController currency, int price) =>
        atCap ? QueryResult.AtMaxLevel : currency.GetResource() < price ? QueryResult.NotEnoughResource : QueryResult.CanLevelUp;

    private bool TryPay(QueryResult query, ResourceController currency, int price, string upgrade, string currencyName)
    {
        if (query != QueryResult.CanLevelUp) return Refuse($"Can't {upgrade} weapon!");
        if (!currency.TrySpendResource(price, skipAnimation: false))
            return Refuse($"Can't {upgrade} weapon, not enough {currencyName}!");

        // Noted only once the spending has succeeded. The caller's save then writes it together
        // with the raised level or rank.
        Data.AddToSpentResources(currency.resourceType, price);
        return true;
    }

    private bool Refuse(string reason)
    {
        Log.Warning($"{reason} - {weaponType}");
        return false;
    }
}
