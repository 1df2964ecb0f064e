/*
 * Turns cards into their list positions for saving, and positions back into cards.
 */
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Talents.Cards;

/// <summary>Append only: a card's index is its saved identity.</summary>
public sealed class TalentCardDatabaseSO : DataAsset
{
    public required List<UpgradeCardData> cards { get; init; }

    public int GetCardIndex(UpgradeCardData card) => cards.IndexOf(card);

    /// <summary>
    /// An index below 0 or past the end gives null, which the card holder filters out.
    /// </summary>
    public UpgradeCardData? GetCardFromIndex(int index)
    {
        var card = cards.ElementAtOrDefault(index);
        if (card is null) Log.Error($"{name} has no card {index}; it is skipped.");
        return card;
    }
}
