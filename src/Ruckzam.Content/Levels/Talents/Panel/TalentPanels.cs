using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Talents.Panel;

/// <summary>The offers of three cards: after a level-up, and for a boss's gem.</summary>
public static class TalentPanels
{
    public static Node Build()
    {
        var tree = TreeDiagram.Build(out var arrows);
        var regular = Offer<NormalCardDataContainer>("LEVEL UP!", Role.Main, UiColors.Blue, tree, arrows, out var parts)
            .Add(new NormalTalentCardHolder
            {
                okButton = parts.Ok, cardName = parts.Name, cardDefinition = parts.Definition,
                cardDatabase = TalentCatalogue.Cards, talentTreeShowns = TalentCatalogue.TreesShown,
                switchableTalentTrees = TalentCatalogue.ChallengeSwitches,
            });
        var boss = Offer<BossCardDataContainer>("BOSS REWARD!", Role.Premium, UiColors.Violet, null, [], out parts)
            .Add(new BossTalentCardHolder
            {
                okButton = parts.Ok, cardName = parts.Name, cardDefinition = parts.Definition,
                cardDatabase = TalentCatalogue.BossCards, bossTalentCardsList = TalentCatalogue.BossCards.cards,
            });
        return Layer("Talent panels", regular, boss,
            new TalentPanelManager { panelHolder = regular, bossPanelHolder = boss, talentTreeButtonPositions = tree });
    }

    private static Node Offer<TCard>(string title, Role role, Color cardColor, Node? tree, Image[] arrows, out OfferParts parts)
        where TCard : BaseCardDataContainer, new()
    {
        TCard[] cards = [new(), new(), new()];
        var window = Column(
            Stack(Rays(role.Color.WithAlpha(0.5f), 900), Ribbon(title, role).Width(840)),
            Heading("Choose a talent"),
            Row(cards.Select((card, slot) => CardButton(card, cardColor).Named($"Card {slot + 1}"))).Gap(12),
            Widgets.Panel(
                Heading().Tint(UiColors.Amber).Ref(out Label name),
                Paragraph().Height(156).Ref(out Label definition),
                tree).Gap(12),
            Row(TextButton("Select", Role.Main, ButtonSize.Large).Ref(out Button ok)).Named("Buttons").Gap(36)).Width(1008).Gap(24);
        parts = new OfferParts(ok, name, definition);
        return Layer($"{title} panel", Sheet(UiColors.Dim), window, new TalentCardButtons { cardData = cards, arrow = arrows }).Inactive();
    }

    /// <summary>The button's own image is the frame that marks the selected card.</summary>
    private static Node CardButton(BaseCardDataContainer card, Color color)
    {
        var face = Card(
            Stack(Glow(color.WithAlpha(0.7f), 348), Icon(null, 240).Shiny(enabled: false).Ref(out card.image)),
            Paragraph().Height(108).Ref(out card.title)).Untouchable().Pad(12, 30, 12, 24).Fill(12);
        return Stack(face, card).Skin(Skins.Tile).Tint(UiColors.Amber).Shiny(enabled: false).Size(328, 444).Tappable().Silent();
    }

    private sealed record OfferParts(Button Ok, Label Name, Label Definition);
}
