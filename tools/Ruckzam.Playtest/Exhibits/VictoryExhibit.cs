/*
 * Plays the end of a level: loot on the ground, the win title, the result screen, then the doubled
 * gold and an item's details.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Levels.Pickups;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Ending;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Loot;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>A boss's loot on the ground, the win, an item's details, and the doubled gold.</summary>
internal sealed class VictoryExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.OpenLevel(new GameplayData { levelIndex = 3 });
        game.ProtectHero();
        // Drops loot at x -4, 0 and 4, in one row.
        for (var x = -4; x <= 4; x += 4) game.DropLoot(x, 5);
        game.PlaceEnemy(RegularEnemies.Slime, 5, -3, health: 60);
        game.Wait(3);
        game.Shot(PathOf("loot.png"));

        // Ends the level by its clock, so the win does not depend on the fight.
        game.RunOutTheClock();
        game.Wait(0.7f);
        game.Shot(PathOf("title.png"));
        game.WatchEnding();
        game.Wait(1.5f);
        game.Shot(PathOf("screen.png"));

        game.Tap("Gold x2");
        game.Wait(4);
        // Takes the last loot cell, so there must be at least one.
        game.Tap(game.LootCells[^1].Node);
        game.Wait(1);
        game.Shot(PathOf("details.png"));
        game.Tap("Close");
        game.Wait(1);
        game.Shot(PathOf("doubled.png"));
    }
}
