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
        var offered = new HashSet<Type>();
        foreach (var card in cards)
        {
            var isElite = card == card.ownerTree?.eliteTalent;
            Require(isElite || card.weight != UpgradeCardData.ELITE_WEIGHT, card.ownerTree is { } tree
                ? $"{card.name} has an elite card's weight but sits in an ordinary slot of {tree.name}: make it with Card, not EliteCard"
                : $"{card.name} has an elite card's weight, but a boss card is never elite: make it with Card, not EliteCard");
            Require(!isElite || card.weight == UpgradeCardData.ELITE_WEIGHT,
                $"{card.name} is the elite card of {card.ownerTree?.name} but has the weight {card.weight}: make it with EliteCard, not Card");
            Require(SvgFiles.Names.Contains(card.displayData.icon.Name),
                $"{card.name} has no picture: draw {card.displayData.icon.Name}.svg, named after its talent, in Levels/Talents/Icons");
            var length = Markup.Strip(card.displayData.definition).Length;
            Require(length <= LONGEST_TEXT,
                $"The text of {card.name} has {length} letters, more than the {LONGEST_TEXT} of a card's three lines: shorten it");
            try
            {
                offered.Add(card.talentPrefab.Build().Get<BaseTalent>().GetType());
            }
            catch (Exception fault)
            {
                Require(false, $"The talent of {card.name} cannot be built: {fault.Message}");
            }
        }

        var talents = typeof(BaseTalent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseTalent)) && !type.IsAbstract);
        foreach (var talent in talents.Except(offered))
            Require(false, $"No card has {talent.Name}: make it a card of a tree in Levels/Talents/Trees, or delete it");

        var trees = TalentCatalogue.TreesShown;
        RequirePinned("trees", "TalentCatalogue.TreesShown", trees.Count, TREES, "a tree");
        RequirePinned("boss cards", "BossRewardCards.All", TalentCatalogue.BossCards.cards.Count, BOSS_CARDS, "a boss card");
        RequirePinned("cards", "TalentCatalogue.Cards", TalentCatalogue.Cards.cards.Count, CARDS, "a card");
        var fromTheStart = trees.Count(shown => shown.targetBuildIndex < 0);
        Require(fromTheStart == TREES_FROM_THE_START, $"{fromTheStart} trees are in play from the start, but TalentCardCheck pins "
            + $"{TREES_FROM_THE_START}: give a new tree the level that unlocks it, or raise the count there if it is meant");

        // The unlock panel shows one tree as a level opens: two would open their panels at once.
        var unlocking = trees.Where(shown => shown.targetBuildIndex >= 0).ToLookup(shown => shown.targetBuildIndex);
        var levels = LevelCatalogue.Levels;
        foreach (var index in Enumerable.Range(1, levels.Count - 1))
        {
            var names = string.Join(" and ", unlocking[index].Select(shown => shown.talentTreeSO.name));
            Require(unlocking[index].Count() == 1, unlocking[index].Any()
                ? $"{levels[index].levelName} unlocks the trees {names}: give each tree a level of its own in TalentCatalogue.TreesShown"
                : $"{levels[index].levelName} unlocks no tree: append one to TalentCatalogue.TreesShown with Level({index + 1})");
        }
        foreach (var shown in unlocking.Where(group => group.Key == 0 || group.Key >= levels.Count).SelectMany(group => group))
        {
            Require(false, $"The tree {shown.talentTreeSO.name} unlocks at Level({shown.targetBuildIndex + 1}), which "
                + $"{(shown.targetBuildIndex == 0 ? "is the first level: make it FROM_THE_START" : "does not exist: add the level to LevelCatalogue")}");
        }
    }

    private void RequirePinned(string what, string where, int count, int pinned, string one) => Require(count == pinned,
        $"{where} holds {count} {what}, but TalentCardCheck pins {pinned}: "
        + (count > pinned ? $"raise the count there when you add {one} on purpose" : $"lower it there when you remove {one} on purpose"));
}
