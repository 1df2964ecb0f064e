using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Game.Levels.Talents.Cards;

/// <summary>Cards that open from the top: both middle ones, after either of those the bottom one, then the elite one.</summary>
public sealed class TalentTreeSO : DataAsset
{
    public required UpgradeCardData top { get; init => field = Own(value); }
    public required UpgradeCardData middleLeft { get; init => field = Own(value); }
    public required UpgradeCardData middleRigt { get; init => field = Own(value); }
    public required UpgradeCardData bottom { get; init => field = Own(value); }
    public UpgradeCardData? eliteTalent { get; init => field = value is null ? null : Own(value); }

    /// <summary>A tree with only its elite card left is not completed, although it may offer nothing.</summary>
    public List<UpgradeCardData> AvailableCards(out bool isCompleted)
    {
        var used = TalentPanelManager.instance.GetUsedNormalTalentCards();
        isCompleted = false;
        if (!used.Contains(top)) return [top];

        List<UpgradeCardData> cards = [.. new[] { middleRigt, middleLeft }.Except(used)];
        if (cards.Count == 2) return cards;
        if (!used.Contains(bottom)) return [.. cards, bottom];
        if (eliteTalent is not null && !used.Contains(eliteTalent))
            return TalentPanelManager.instance.GetEliteDisplayStatus() ? [.. cards, eliteTalent] : cards;

        isCompleted = cards.Count == 0;
        return cards;
    }

    private UpgradeCardData Own(UpgradeCardData card)
    {
        card.ownerTree = this;
        return card;
    }
}
