using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Content.Painting;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Tests.Content.Levels;

internal sealed class TalentCardCheck : ContentCheck
{
    protected override void Check()
    {
        List<UpgradeCardData> cards = [.. TalentCatalogue.Cards.cards, .. TalentCatalogue.BossCards.cards];
        RequireUnique(cards.Select(card => card.displayData.name), "cards");
        RequireUnique(cards.Select(card => card.displayData.icon.Name), "pictures of cards");
        foreach (var card in cards)
        {
            var isElite = card == card.ownerTree?.eliteTalent;
            Require(isElite == (card.weight == UpgradeCardData.ELITE_WEIGHT), $"{card.name} has the weight {card.weight}");
            Require(SvgFiles.Names.Contains(card.displayData.icon.Name), $"{card.name} has no picture");
            Require(Markup.Strip(card.displayData.definition).Length <= 115, $"The text of {card.name} needs more than three lines");
        }

        var offered = cards.Select(card => card.talentPrefab.Build().Get<BaseTalent>().GetType());
        var talents = typeof(BaseTalent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseTalent)) && !type.IsAbstract);
        foreach (var talent in talents.Except(offered)) Require(false, $"No card has {talent.Name}");

        var trees = TalentCatalogue.TreesShown;
        Require((trees.Count, TalentCatalogue.BossCards.cards.Count, cards.Count) == (15, 6, 76), $"{cards.Count} cards");
        Require(trees.Count(shown => shown.targetBuildIndex < 0) == 8, "Not eight trees are in play from the start");

        var unlocks = TalentCatalogue.TreesShown.Select(shown => shown.targetBuildIndex).Where(level => level >= 0);
        Require(unlocks.SequenceEqual(Enumerable.Range(1, LevelCatalogue.Levels.Count - 1)), "Not every later level unlocks one tree");
    }
}
