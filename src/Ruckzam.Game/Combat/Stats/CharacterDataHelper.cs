/*
 * Computes damage afresh on each call from the cached stats of CharacterDataManager, so a changed
 * stat counts from the next call on. The elemental methods share one product, damage × percentage
 * / 100 × multiplier, and scale it by their element's own stat.
 */
namespace Ruckzam.Game.Combat.Stats;

/// <summary>The damage of talents, skills, hazards and statuses, as shares of the hero's.</summary>
public static class CharacterDataHelper
{
    private static CharacterDataManager Data => CharacterDataManager.instance;

    public static float GetDamage(Percentage percentage) => percentage.Calculate(Data.damage.GetCachedValue());

    public static float GetDamage(float multiplier) => Data.damage.GetCachedValue() * multiplier;

    public static float GetDamage(Percentage percentage, float multiplier) => GetDamage(percentage) * multiplier;

    /// <summary>
    /// With damage 50, percentage 100, multiplier 2 and a lightning stat of 1.5 this gives 50 × 2 ×
    /// 1.5 = 150.
    /// </summary>
    public static float GetLightningDamage(float multiplier, Percentage percentage) =>
        GetDamage(percentage, multiplier) * Data.lightningDamageMultiplier.GetCachedValue();

    public static float GetFireDamage(float multiplier, Percentage percentage) =>
        GetDamage(percentage, multiplier) * Data.fireDamageMultiplier.GetCachedValue();

    public static float GetFrostDamage(float multiplier, Percentage percentage) =>
        GetDamage(percentage, multiplier) * Data.frostDamageMultiplier.GetCachedValue();

    public static float GetCurseDamage(float multiplier, Percentage percentage) =>
        GetDamage(percentage, multiplier) * Data.curseDamageMultiplier.GetCachedValue();
}
