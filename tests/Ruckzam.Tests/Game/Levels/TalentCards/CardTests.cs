/*
 * Divides the cards by CardReading.SaysMore: each that does more than change stats gets a
 * CardTrial in a fresh level, while the rest are taken one after another in a single level.
 */
namespace Ruckzam.Tests.Game.Levels.TalentCards;

/// <summary>Every card does what its text says, in a running level.</summary>
public sealed class CardTests
{
    public static TheoryData<string> CardsThatAct =>
        [.. CardReading.AllCards.Where(card => new CardReading(card).SaysMore).Select(card => card.name)];

    [Theory]
    [MemberData(nameof(CardsThatAct))]
    public void ActsAsItsTextSays(string name) =>
        Fresh.Run(game => CardTrial.Run(game, CardReading.AllCards.Single(card => card.name == name)));

    [Fact]
    public void TheOthersChangeJustTheStatsThatTheyList() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        // Bonuses pile up in the shared level, so expected grows with each card's listed changes
        // and every check covers the sum so far.
        var expected = CardReading.ReadStats();
        foreach (var card in CardReading.AllCards)
        {
            var reading = new CardReading(card);
            if (reading.SaysMore) continue;
            game.TakeCard(card);
            foreach (var (stat, change) in reading.Changes) expected[stat] += change;
            CardReading.AssertStats(expected, card);
        }
    });
}
