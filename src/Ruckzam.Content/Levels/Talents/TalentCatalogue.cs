using Ruckzam.Content.Levels.Talents.Trees;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Content.Levels.Talents;

/// <summary>All cards, and the level from which each tree is in play.</summary>
public static class TalentCatalogue
{
    private const int FROM_THE_START = -1;

    /// <summary>Append only: this is also the order of <see cref="Cards"/>, whose indexes are saved.</summary>
    public static readonly IReadOnlyList<TalentTreeShownData> TreesShown =
    [
        new(FROM_THE_START, BulletDamageCards.Tree),
        new(FROM_THE_START, FireRateCards.Tree),
        new(FROM_THE_START, MultishotCards.Tree),
        new(FROM_THE_START, AmmoCards.Tree),
        new(FROM_THE_START, HealthCards.Tree),
        new(FROM_THE_START, CollectingCards.Tree),
        new(FROM_THE_START, BurnCards.Tree),
        new(FROM_THE_START, ThunderCards.Tree),
        new(Level(2), FrostCards.Tree),
        new(Level(3), ShieldCards.Tree),
        new(Level(4), CurseCards.Tree),
        new(Level(5), MovementCards.Tree),
        new(Level(6), SightCards.Tree),
        new(Level(7), ShockCards.Tree),
        new(Level(8), GiantSlayerCards.Tree),
    ];

    public static readonly IReadOnlyList<SwitchableTalentTrees> ChallengeSwitches =
        [new(challengeTree: GiantSlayerCards.Tree, defaultTree: CollectingCards.Tree)];

    /// <summary>The unlock panel tells of a tree's top card, and shows that card's picture.</summary>
    public static readonly IReadOnlyList<Sprite> TreePictures = [.. TreesShown.Select(shown => shown.talentTreeSO.top.displayData.icon)];

    /// <summary>
    /// Cards put into a free slot of a tree after its cards were numbered. They are numbered last, in this order, so that
    /// no saved index moves: append a card here when it fills a free slot, and from then on the cards of each new tree too.
    /// </summary>
    private static readonly UpgradeCardData[] filledLater = [];

    public static readonly TalentCardDatabaseSO Cards = new()
    {
        name = "Talent cards",
        cards = [.. TreesShown.SelectMany(shown => CardsOf(shown.talentTreeSO)).Except(filledLater), .. filledLater],
    };

    public static readonly TalentCardDatabaseSO BossCards = new() { name = "Boss cards", cards = BossRewardCards.All };

    private static int Level(int number) => number - 1;

    private static IEnumerable<UpgradeCardData> CardsOf(TalentTreeSO tree) =>
        new[] { tree.top, tree.middleLeft, tree.middleRigt, tree.bottom, tree.eliteTalent }.OfType<UpgradeCardData>();
}
