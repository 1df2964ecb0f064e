using Ruckzam.Playtest.Driving;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The first level: its opening, and a crowded fight.</summary>
internal sealed class FightExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.OpenLevel();
        game.ProtectHero();
        game.Wait(10);
        game.Shot(PathOf("opening.png"));
    }
}
