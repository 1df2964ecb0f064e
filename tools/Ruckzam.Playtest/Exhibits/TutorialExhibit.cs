using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The three hints of a new player's first level.</summary>
internal sealed class TutorialExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.Boot();
        game.PlayTutorial(hint => game.Shot(PathOf($"{hint}.png")));
    }
}
