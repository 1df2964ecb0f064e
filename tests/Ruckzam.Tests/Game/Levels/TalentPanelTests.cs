/*
 * Plays the card choice as a player would, through gems, taps and the texts on screen. A full bar,
 * or a gem from a boss or an elite, asks for a choice; the panel then stops time and offers cards,
 * and Select takes the marked one and lets time run on. Some tests add to the lists of used cards
 * to bring about late states, such as a finished tree or a nearly empty stock, before they raise
 * the request.
 */
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class TalentPanelTests
{
    [Fact]
    public void A_full_bar_stops_time_for_a_choice_and_carries_the_rest_over() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var limit = Bar.currentMaxLimit;
        // Overfills the bar by 3, which must remain as the amount in the next, longer round.
        DropGem(limit + 3);
        game.Until("Select", 2);
        Assert.Equal((3, 1, true), (Bar.currentAmount, Bar.completedLoopCount, Countdown.IsTimeScalePaused()));
        Assert.True(Bar.currentMaxLimit > limit);

        var offer = Offered;
        Assert.Equal(3, offer.DistinctBy(card => card.ownerTree).Count());
        Assert.All(offer, card => Assert.Same(card.ownerTree!.top, card));
        Assert.Same(offer[1], Talents.lastSelectedCard);

        // The middle card is marked when the panel opens, so taking the third shows that the tap
        // moved the mark.
        game.Tap("Card 3");
        game.Tap("Select");
        Assert.Equal([offer[2]], Talents.GetUsedNormalTalentCards());
        Assert.NotNull(CharacterTalentManager.instance.FindTalent<BaseTalent>());

        // The joystick must have outlived the pause.
        game.Drag(new Vector2(0.2f, 0), 0.5f);
        Assert.True(HeroNode.Position.X > 2);
    });

    [Fact]
    public void An_advertisement_shuffles_the_offer_while_time_stands_still() => Fresh.Run(game =>
    {
        game.BootToMenu();
        Stage.Load(LevelCatalogue.Levels[0].GetBuildIndex());
        game.Wait(1.5f);
        Bar.DirectlyCompleteLoop();
        game.Until("Select", 2);
        // Both are noted before the shuffle. Afterwards the cards must differ, while the remaining
        // time must be exactly the same, although the wait lasts 3.5 seconds.
        var (before, time) = (Offered, Countdown.remainingTime);
        game.Tap("Shuffle");
        game.Wait(3.5f);
        Assert.NotEqual(before, Offered);
        Assert.Equal((Offered[1], time), (Talents.lastSelectedCard, Countdown.remainingTime));
    });

    [Fact]
    public void Holding_an_icon_of_the_tree_tells_of_its_card_until_release() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        Bar.DirectlyCompleteLoop();
        game.Until("Select", 2);
        game.Wait(1);
        var (bottom, holder) = (Talents.talentTreeIcons[3], Stage.FindAll<NormalTalentCardHolder>()[0]);
        // The press is kept down while the text is read. The holder shows the bottom card of the
        // marked card's tree until the release brings back the marked card's own text.
        game.Press(bottom.Node.Position.XY);
        game.Step();
        Assert.Equal(Offered[1].ownerTree!.bottom.displayData.definition, holder.cardDefinition.Text);
        game.Release();
        game.Step();
        Assert.Equal(Offered[1].displayData.definition, holder.cardDefinition.Text);
    });

    [Fact]
    public void Requests_wait_their_turn_and_an_elites_gem_offers_the_elite_card() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var tree = Stage.FindAll<NormalTalentCardHolder>(includeInactive: true)[0]
            .talentTreeDataBase.First(tree => tree.eliteTalent is not null);
        // With the tree's four cards used up, its elite card can be offered. The gems below are
        // worth 0, so neither choice can come from a full bar.
        Talents.GetUsedNormalTalentCards().AddRange(tree.top, tree.middleLeft, tree.middleRigt, tree.bottom);
        var limit = Bar.currentMaxLimit;
        DropGem(0, AIType.Boss);
        DropGem(0, AIType.Elite);

        game.Until("BOSS REWARD!", 3);
        Assert.All(Offered, card => Assert.Null(card.ownerTree));
        game.Absent("Shuffle");
        game.Tap("Select");
        game.Until("LEVEL UP!", 1);
        Assert.Same(tree.eliteTalent, Offered[0]);
        game.Tap("Select");

        // An unchanged limit shows that the two choices did not complete a round of the bar.
        Assert.Equal((limit, false, false), (Bar.currentMaxLimit, Talents.GetEliteDisplayStatus(), Countdown.IsTimeScalePaused()));
        Assert.Single(Talents.GetUsedBossTalentCards());
    });

    [Fact]
    public void When_the_cards_run_out_only_real_ones_show_and_with_none_play_goes_on() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var cards = TalentCatalogue.BossCards.cards;
        // Leaves two boss cards, so the offers shrink from 2 to 1 as they are taken. Adding to the
        // list that the getter returns is what marks cards as used.
        Talents.GetUsedBossTalentCards().AddRange(cards.SkipLast(2));
        foreach (var left in new[] { 2, 1 })
        {
            Talents.BossXpIsCollected();
            game.Until("Select", 1);
            Assert.Equal(left, Offered.Count);
            game.Tap("Select");
        }
        Assert.Equal(cards.ToHashSet(), Talents.GetUsedBossTalentCards().ToHashSet());

        // A request with nothing left to offer must neither open the panel nor leave time stopped.
        Talents.BossXpIsCollected();
        game.Wait(0.6f);
        game.Absent("Select");
        Assert.False(Countdown.IsTimeScalePaused());
    });

    [Fact]
    public void Every_cards_texts_fit_the_panel() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        Bar.DirectlyCompleteLoop();
        game.Until("Select", 2);
        var slot = Stage.FindAll<BaseCardDataContainer>()[0];
        Assert.DoesNotContain(TalentCatalogue.Cards.cards.Concat(TalentCatalogue.BossCards.cards).Select(card =>
        {
            // Puts one card after another into the same slot and selects it, so that the panel
            // shows its texts before the labels are measured. The name travels along so that a
            // failure tells which card it was.
            Talents.AssignContainersData(0, card);
            Talents.SelectTalentCard(slot);
            game.Look();
            return (card.name, Overflows: Talents.panelHolder.FindAllInChildren<Label>().Exists(label => label.Overflows));
        }), card => card.Overflows);
    });

    [Fact]
    public void A_level_announces_its_new_tree_and_waits() => Fresh.Run(game =>
    {
        // The index doubles as the level to launch, so entries without a positive one are passed
        // over.
        var shown = TalentCatalogue.TreesShown.First(shown => shown.targetBuildIndex > 0);
        game.LaunchLevel(new GameplayData { levelIndex = shown.targetBuildIndex });
        game.Until($"Unlocked : DATA of {shown.talentTreeSO.name}", 2);
        Assert.True(Countdown.IsTimeScalePaused());
        game.Tap("Continue");
        Assert.False(Countdown.IsTimeScalePaused());
    });
}
