/*
 * Builds the two card offers and the manager that holds them. Offer makes the common window for
 * either kind of card and passes its button and labels back, and Build wires these to the holder
 * that belongs to the offer. Only the regular offer has a talent tree and a shuffle button. Both
 * panels start inactive, and their PopIn components play each time one is activated.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;
using Ruckzam.Game.Menus.Rewarded;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Talents.Panel;

/// <summary>The offers of three cards: after a level-up, and for a boss's gem.</summary>
public static class TalentPanels
{
    /// <summary>
    /// The tree and the shuffle button come first because they go into the regular window. The
    /// manager needs them again at the end, along with both finished panels.
    /// </summary>
    public static Node Build()
    {
        var tree = TreeDiagram.Build(out var arrows);
        // One button gives two things: its node goes into the window, and its controller goes to
        // the manager.
        var shuffleButton = RewardedButton("Shuffle", placement: "talent_shuffle").Ref(out RewardedButtonController shuffle);
        var regular = Offer<NormalCardDataContainer>("LEVEL UP!", Role.Main, out var parts, tree, arrows, shuffleButton)
            .Add(new NormalTalentCardHolder
            {
                okButton = parts.Ok, cardName = parts.Name, cardDefinition = parts.Definition,
                cardDatabase = TalentCatalogue.Cards, talentTreeShowns = TalentCatalogue.TreesShown,
                switchableTalentTrees = TalentCatalogue.ChallengeSwitches,
            });
        // Overwrites parts, so the regular holder must have taken its references before this call.
        // The tree, arrows and shuffle button are left out and stay null, and the arrows become an
        // empty list.
        var boss = Offer<BossCardDataContainer>("BOSS REWARD!", Role.Premium, out parts)
            .Add(new BossTalentCardHolder
            {
                okButton = parts.Ok, cardName = parts.Name, cardDefinition = parts.Definition,
                cardDatabase = TalentCatalogue.BossCards, bossTalentCardsList = TalentCatalogue.BossCards.cards,
            });
        return Layer("Talent panels", regular, boss, new TalentPanelManager
        {
            panelHolder = regular, bossPanelHolder = boss, talentTreeButtonPositions = tree, shuffleButton = shuffle,
        });
    }

    /// <summary>
    /// TCard decides which data component the cards carry, and new() lets the method create them.
    /// The window sits after the dark sheet in the layer, so it is drawn over it.
    /// </summary>
    private static Node Offer<TCard>(
        string title, Role role, out OfferParts parts, Node? tree = null, Image[]? arrows = null, Node? shuffle = null)
        where TCard : BaseCardDataContainer, new()
    {
        // The same three objects serve twice: each is a component on its button, where CardButton
        // fills in its image and title, and an entry in the list that the selection works on. Slot
        // order is therefore the same in both.
        TCard[] cards = [new(), new(), new()];
        var window = Column(
            Stack(Rays(role.Color.WithAlpha(0.5f), 900), Ribbon(title, role).Width(840), new PopIn { from = 0.5f }),
            Heading("Choose a talent"),
            Row(cards.Select((card, slot) => CardButton(card, slot, role.Color))).Gap(0),
            Widgets.Panel(
                Heading().Tint(UiColors.Amber).Ref(out Label name),
                Paragraph().Height(156).Ref(out Label definition),
                tree).Gap(12),
            Row(shuffle, TextButton("Select", Role.Main, ButtonSize.Large).Ref(out Button ok)).Gap(36)).Width(1008);
        parts = new OfferParts(ok, name, definition);
        var selection = new TalentCardButtons { cardData = cards, arrow = arrows ?? [] };
        return Layer($"{title} panel", Sheet(UiColors.Ink.WithAlpha(0.92f)), window, selection).Inactive();
    }

    /// <summary>The button's own image is the frame that marks the selected card.</summary>
    private static Node CardButton(BaseCardDataContainer card, int slot, Color color)
    {
        // The face ignores touches, so that they reach the button beneath it. Its margin of 18
        // leaves the button's edge in view as the frame.
        var face = Card(
            Stack(Glow(color.WithAlpha(0.7f), 348), Icon(null, 240).Shiny(enabled: false).Ref(out card.image)),
            Paragraph().Height(108).Ref(out card.title)).Untouchable().Pad(12, 30, 12, 24).Fill(18);
        // Cards spring up one after another, with delays of 0, 0.04 and 0.08 seconds.
        return Stack(face, card, new PopIn { from = 0.7f, delay = 0.04f * slot }).Named($"Card {slot + 1}")
            .Skin(Skins.Tile).Tint(UiColors.Amber).Shiny(enabled: false).Size(336, 456).Tappable().Silent();
    }

    /// <summary>
    /// Carries the widgets that are made inside Offer out to the holder, which is only created
    /// afterwards.
    /// </summary>
    private sealed record OfferParts(Button Ok, Label Name, Label Definition);
}
