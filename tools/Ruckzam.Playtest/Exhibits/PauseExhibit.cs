using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Levels.Pause;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The pause popup with no talents, and with many while the one with the longest text is held.</summary>
internal sealed class PauseExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.OpenLevel();
        game.Tap("Pause");
        game.Wait(0.6f);
        game.Shot(PathOf("empty.png"));

        foreach (var card in TalentCatalogue.Cards.cards.OrderByDescending(card => card.displayData.definition.Length).Take(33))
            TalentIconWindow.instance.AddIcon(card);
        game.Wait(0.2f);
        game.Press(Stage.FindAll<TalentIconHandler>()[0].Node.Position.XY);
        game.Wait(0.2f);
        game.Shot(PathOf("talents.png"));
    }
}
