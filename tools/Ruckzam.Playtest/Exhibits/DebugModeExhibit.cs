/*
 * Pictures the debugging tools in the menu and in a level, reached by tapping.
 */
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

internal sealed class DebugModeExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        // Has to be seeded before the menu is opened, so that the game starts with the debug state
        // already enabled.
        game.SeedPreference(DebuggerState.STATE_KEY, DebuggerState.STATE_ENABLED_VALUE);
        game.OpenQuietMenu(new());
        game.Shot(PathOf("menu.png"));
        TapAndShoot("Cheats button", "cheats");
        game.Tap("Close");
        game.Tap("Play button");
        // The level is ready for its picture only once its Stats button can be found.
        game.Until("Stats");
        game.Wait(3);
        game.Shot(PathOf("level.png"));
        game.Tap("Stats");
        TapAndShoot("FireRate", "stats");

        void TapAndShoot(string target, string file)
        {
            game.Tap(target);
            game.Wait(0.6f);
            game.Shot(PathOf($"{file}.png"));
        }
    }
}
