/*
 * Offers the longest card of the regular and the boss catalogue in turn, to show whether the texts
 * fit their panels.
 */
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The cards with the longest texts, on their panels.</summary>
internal sealed class LongCardExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.OpenLevel(holdSchedule: true);
        foreach (var (database, file) in new[] { (TalentCatalogue.Cards, "regular.png"), (TalentCatalogue.BossCards, "boss.png") })
        {
            // The length is measured without markup, so tags do not count; the first of equally
            // long cards wins.
            game.OfferCard(database.cards.MaxBy(card => Markup.Strip(card.displayData.definition).Length)!);
            game.Wait(0.5f);
            game.Shot(PathOf(file));
            game.Tap("Select");
        }
    }
}
