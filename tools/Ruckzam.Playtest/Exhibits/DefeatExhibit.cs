using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The revive offer, for a player who cannot pay it, and the screen of a lost level.</summary>
internal sealed class DefeatExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.SeedPreference("n_Diamond_count", 12);
        game.OpenLevel();
        game.Wait(6);
        game.LetHeroDie();
        game.Wait(2.6f);
        game.Shot(PathOf("revive.png"));
        game.Tap("No, thanks");
        game.WatchEnding();
        game.Shot(PathOf("screen.png"));
    }
}
