namespace Ruckzam.Game.Levels.Talents.Cards;

/// <summary>The pool that an offer is drawn from, with one entry per point of a card's weight. Empty between offers.</summary>
public static class WeightedRandomChoice
{
    private static readonly List<UpgradeCardData> entries = [];

    public static bool IsEmpty => entries.Count == 0;

    public static void AddEntry(UpgradeCardData cardData) => entries.AddRange(Enumerable.Repeat(cardData, Math.Max(cardData.weight, 0)));

    /// <summary>Takes the card out of the pool. Where elite cards may be shown, they come first.</summary>
    public static UpgradeCardData GetRandom(bool canDisplayElite)
    {
        var elites = entries.FindAll(card => canDisplayElite && card.weight == UpgradeCardData.ELITE_WEIGHT);
        elites.Shuffle();
        var drawn = elites.Count > 0 ? elites[0] : entries[Rng.Range(0, entries.Count)];
        RemoveEntry(drawn);
        return drawn;
    }

    public static void RemoveEntry(UpgradeCardData cardData) => entries.RemoveAll(card => card == cardData);

    public static void ClearEntries() => entries.Clear();
}
