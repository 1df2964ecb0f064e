/*
 * Turns a card's text into values that tests can check. The constructor splits the text into
 * sentences: those that consist only of known stat changes go into Changes, and any other sets
 * SaysMore. Stats links the wording of the cards to the running hero's values, so the same words
 * serve for parsing a text and for reading its effect. ReadStats and AssertStats then compare the
 * hero before and after a card.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Levels.Talents.Cards;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.TalentCards;

/// <summary>What a player learns from a card's text, which is all that the tests know of its values.</summary>
internal sealed class CardReading
{
    /// <summary>
    /// Group 1 is the signed number and group 2 the words up to a comma or period: "+20% damage"
    /// gives "+20" and "% damage".
    /// </summary>
    private const string CHANGE = @"([+-][\d.]+)([^,.]+)";

    /// <summary>
    /// "+20% damage, -10% range. Enemies burn." yields two changes from its first sentence, and the
    /// second sets SaysMore. A decimal such as 2.5 is not split, because no space follows its
    /// point.
    /// </summary>
    public CardReading(UpgradeCardData card)
    {
        // Non-breaking spaces would defeat the splits and the lookup in Stats, which expect plain
        // ones.
        var text = Markup.Strip(card.displayData.definition).Replace('\u00A0', ' ');
        Numbers = [.. Regex.Matches(text, @"[+-]?\d+(\.\d+)?").Select(match => Parse(match.Value))];
        foreach (var sentence in text.TrimEnd('.').Split(". "))
        {
            // A phrase that does not match has empty groups, and so a name that Stats lacks. One
            // such phrase keeps the whole sentence out of Changes. A stat listed twice in a text
            // throws when it is added again.
            var changes = sentence.Split(", ").Select(phrase => Regex.Match(phrase, $"^{CHANGE}$")).ToList();
            if (changes.TrueForAll(change => Stats.ContainsKey(StatOf(change))))
                changes.ForEach(change => Changes.Add(StatOf(change), Parse(change.Groups[1].Value)));
            else
                SaysMore = true;
        }
    }

    public static IEnumerable<UpgradeCardData> AllCards => [.. TalentCatalogue.Cards.cards, .. TalentCatalogue.BossCards.cards];

    /// <summary>The hero's stats under the words of the cards, in their units.</summary>
    public static Dictionary<string, Func<float>> Stats { get; } = new()
    {
        ["% damage"] = () => Percent(HeroStats.damage),
        ["base damage"] = () => HeroStats.damage.GetConstant(),
        ["% bullet damage to elites and bosses"] = () => Percent(HeroStats.uniqueUnitDamageMultiplier),
        ["% fire damage"] = () => Percent(HeroStats.fireDamageMultiplier),
        ["% frost damage"] = () => Percent(HeroStats.frostDamageMultiplier),
        ["% curse damage"] = () => Percent(HeroStats.curseDamageMultiplier),
        ["% lightning damage"] = () => Percent(HeroStats.lightningDamageMultiplier),
        ["% time between shots"] = () => Percent(HeroStats.fireRate),
        ["% reload time"] = () => Percent(HeroStats.reloadDuration),
        ["ammo"] = () => HeroStats.maxAmmoCount.GetConstant(),
        ["% ammo"] = () => HeroStats.maxAmmoCount.GetPercentage() * 100,
        ["bullet"] = () => HeroStats.projectileCount.GetValue(),
        ["bounce"] = () => HeroStats.rubberBullets.GetCachedValue(),
        ["pierce"] = () => HeroStats.penetration.GetCachedValue(),
        ["% bullet size"] = () => Percent(HeroStats.bulletSize),
        ["% bullet speed"] = () => Percent(HeroStats.bulletSpeed),
        ["° spread"] = () => HeroStats.spreadAngle.GetCachedValue(),
        ["% knockback chance"] = () => HeroStats.knockbackChance.GetCachedValue(),
        ["% range"] = () => Percent(HeroStats.attackRange),
        ["% pickup range"] = () => Percent(HeroStats.pickUpRange),
        ["% move speed"] = () => Percent(HeroStats.movementSpeed),
        ["% body size"] = () => HeroStats.characterSize.GetCachedValue() * 100,
        ["max heart"] = () => HeroStats.maxHealth.GetCachedValue(),
    };

    /// <summary>All the numbers of the text, in order.</summary>
    public List<float> Numbers { get; }

    /// <summary>The lasting changes: those of the sentences that only list stats.</summary>
    public Dictionary<string, float> Changes { get; } = [];

    /// <summary>
    /// Decides in CardTests whether a card gets a trial of its own or only a comparison of stats.
    /// </summary>
    public bool SaysMore { get; }

    /// <summary>
    /// Stats holds functions that read the hero live; this fixes their values, so that a reading
    /// can be kept and compared after the hero changes.
    /// </summary>
    public static Dictionary<string, float> ReadStats() => Stats.ToDictionary(stat => stat.Key, stat => stat.Value());

    /// <summary>
    /// Goes through all the stats, not just those the card lists, so an unannounced side effect
    /// fails too.
    /// </summary>
    public static void AssertStats(Dictionary<string, float> expected, UpgradeCardData after)
    {
        foreach (var (stat, value) in ReadStats())
            Assert.True(MathF.Abs(value - expected[stat]) < 0.01f, $"After {after.name}, {stat} is {value}, not {expected[stat]}");
    }

    /// <summary>
    /// A change to either part shows up in points. An untouched stat reads 200 here, so the tests
    /// go by differences and not by the value itself.
    /// </summary>
    private static float Percent(FloatStat stat) => (stat.GetPercentage() + stat.GetMultiplier()) * 100;

    /// <summary>
    /// "+2 bullets" has to find the key "bullet". Only these three words lose their s, which leaves
    /// the "bosses" of another key intact.
    /// </summary>
    private static string StatOf(Match change) => Regex.Replace(change.Groups[2].Value.Trim(), "(?<=heart|bullet|bounce)s$", "");

    /// <summary>
    /// The invariant culture reads 2.5 the same way on machines whose decimal sign is a comma.
    /// </summary>
    private static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
}
