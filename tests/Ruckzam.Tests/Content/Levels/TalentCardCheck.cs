/*
 * Checks the talent cards in play and the trees that offer them. Check goes through tree and boss
 * cards together, notes the talent type that each one builds, and then compares these with the
 * talent classes of the assembly. After that it holds the counts against the pinned numbers and
 * passes the trees' unlock levels to UnlockFaults, which works on plain names and indexes and
 * needs no catalogue.
 */
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Content.Painting;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Tests.Content.Levels;

internal sealed class TalentCardCheck : ContentCheck
{
    /// <summary>Pinned on purpose, so that a card or tree that was lost or added by mistake is noticed.</summary>
    private const int TREES = 15, BOSS_CARDS = 6, CARDS = 70, TREES_FROM_THE_START = 8;

    /// <summary>Three lines of a card's face.</summary>
    private const int LONGEST_TEXT = 115;

    protected override void Check()
    {
        List<UpgradeCardData> cards = [.. TalentCatalogue.Cards.cards, .. TalentCatalogue.BossCards.cards];
        RequireUnique(cards.Select(card => card.displayData.name), "cards");
        RequireUnique(cards.Select(card => card.displayData.icon.Name), "pictures of cards");
        // Both are filled by the loop and read after it: the talent types that cards build, and
        // whether every card could be built.
        var (offered, allBuilt) = (new HashSet<Type>(), true);
        foreach (var card in cards)
        {
            // A card without a tree compares with null here, so it is never elite.
            var isElite = card == card.ownerTree?.eliteTalent;
            Require(isElite || card.weight != UpgradeCardData.ELITE_WEIGHT, card.ownerTree is { } tree
                ? $"{card.name} has an elite card's weight but sits in an ordinary slot of {tree.name}: make it with Card, not EliteCard"
                : $"{card.name} has an elite card's weight, but a boss card is never elite: make it with Card, not EliteCard");
            // The counterpart of the rule above: together they make the weight and the slot in the
            // tree agree in both directions.
            Require(!isElite || card.weight == UpgradeCardData.ELITE_WEIGHT,
                $"{card.name} is the elite card of {card.ownerTree?.name} but has the weight {card.weight}: "
                + "make it with EliteCard, not Card");
            Require(SvgFiles.Names.Contains(card.displayData.icon.Name),
                $"{card.name} has no picture: draw {card.displayData.icon.Name}.svg, named after its talent, in Levels/Talents/Icons");
            // Counted without markup, as tags take up no room on the card.
            var length = Markup.Strip(card.displayData.definition).Length;
            Require(length <= LONGEST_TEXT,
                $"The text of {card.name} has {length} letters, more than the {LONGEST_TEXT} of a card's three lines: shorten it");
            // Whatever the build throws becomes a fault of this card, and the cards after it are
            // still checked.
            try
            {
                // Notes the exact class, so a card whose talent derives from another concrete
                // talent does not count for that one.
                offered.Add(card.talentPrefab.Build().Get<BaseTalent>().GetType());
            }
            catch (Exception fault)
            {
                allBuilt = false;
                Require(false, $"The talent of {card.name} cannot be built: {fault.Message}");
            }
        }

        // A card that cannot be built hides its talent, which would be reported as well.
        var talents = typeof(BaseTalent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseTalent)) && !type.IsAbstract);
        foreach (var talent in allBuilt ? talents.Except(offered) : [])
        {
            Require(false,
                $"No card in play has {talent.Name}: make it a card of a tree that TalentCatalogue.TreesShown lists, or delete it");
        }

        var trees = TalentCatalogue.TreesShown;
        // A changed count fails in either direction, so adding a tree means raising TREES in the
        // same change.
        RequirePinned(trees.Count, TREES, $"TalentCatalogue.TreesShown holds {trees.Count} trees", nameof(TREES),
            "you add a tree", "you remove a tree");
        var bossCards = TalentCatalogue.BossCards.cards.Count;
        RequirePinned(bossCards, BOSS_CARDS, $"BossRewardCards.All holds {bossCards} boss cards", nameof(BOSS_CARDS),
            "you add a boss card", "you remove a boss card");
        var treeCards = TalentCatalogue.Cards.cards.Count;
        RequirePinned(treeCards, CARDS, $"TalentCatalogue.Cards holds {treeCards} cards", nameof(CARDS), "you add a card",
            "you remove a card");
        // A negative index marks a tree that is in play from the start; from 0 on, it is the index
        // of a level.
        var fromTheStart = trees.Count(shown => shown.targetBuildIndex < 0);
        Require(fromTheStart == TREES_FROM_THE_START, $"{fromTheStart} trees are in play from the start, but TalentCardCheck pins "
            + $"{TREES_FROM_THE_START}: give a new tree the level that unlocks it, or raise the count there if it is meant");

        var unlocks = trees.Select(shown => (shown.talentTreeSO.name, shown.targetBuildIndex));
        // A level left out for a missing arena or row, which LevelCatalogueCheck names, still unlocks its tree.
        List<string> levels = [.. LevelCatalogue.Levels.Select(level => level.levelName),
            .. LevelCatalogue.Unfinished.Select(level => $"Level {level.Index + 1}")];
        // Unfinished levels stand after the finished ones in the list, which keeps the finished
        // ones at their own index.
        foreach (var fault in UnlockFaults(unlocks, levels)) Require(false, fault);
    }

    /// <summary>The unlock panel shows one tree as a level opens: two would open their panels at once.</summary>
    /// <param name="trees">Each tree's name and the index of the level from which it is in play, if not from the start.</param>
    internal static IEnumerable<string> UnlockFaults(IEnumerable<(string Tree, int Level)> trees, IReadOnlyList<string> levels)
    {
        // A lookup gives an empty group for a level that no tree names, where a dictionary would
        // throw; the loop below relies on that.
        var unlocking = trees.Where(tree => tree.Level >= 0).ToLookup(tree => tree.Level, tree => tree.Tree);
        // Starts at 1, as the first level must unlock nothing. With three levels and two trees at
        // index 1, level 1 is reported for having two and level 2 for having none. The list needs
        // at least one level, or the count turns negative and Range throws.
        foreach (var index in Enumerable.Range(1, levels.Count - 1))
        {
            if (!unlocking[index].Any())
                yield return $"{levels[index]} unlocks no tree: append one to TalentCatalogue.TreesShown with Level({index + 1})";
            else if (unlocking[index].Count() > 1)
                yield return $"{levels[index]} unlocks the trees {string.Join(" and ", unlocking[index])}: give each a level of its own";
        }
        // Messages count levels from 1, as Level(...) does, so index 0 reads as Level(1).
        foreach (var tree in unlocking[0]) yield return $"The tree {tree} unlocks at Level(1), the first level: make it FROM_THE_START";
        // The loop over the levels never asks for these indexes, so without this pass a tree set
        // too far on would go unnoticed.
        foreach (var group in unlocking.Where(group => group.Key >= levels.Count))
        {
            foreach (var tree in group)
                yield return $"The tree {tree} unlocks at Level({group.Key + 1}), which does not exist: add the level to LevelCatalogue";
        }
    }
}
