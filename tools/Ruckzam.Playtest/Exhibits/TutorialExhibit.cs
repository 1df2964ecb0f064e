using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The three hints of a new player's first level.</summary>
internal sealed class TutorialExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.Boot();
        game.Until("Drag anywhere");
        game.Wait(0.3f);
        game.Shot(PathOf("writing.png"));
        game.Wait(1.4f);
        game.Shot(PathOf("controls.png"));
        game.Drag(new Vector2(0.4f, 0), 0.2f);

        game.Until("Enemies drop gems");
        game.Wait(1.5f);
        game.Shot(PathOf("gem.png"));
        game.TapAt(Driver.MidScreen);

        game.FetchGem();
        game.Until("Gems fill this bar");
        game.Wait(2);
        game.Shot(PathOf("bar.png"));
    }
}
