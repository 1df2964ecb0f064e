/*
 * Checks that a second hit restarts the red screen flash, reading the alpha and active state of
 * the image held by the shared CanvasManager instance.
 */
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Tests.Game.Core.LevelState;

public sealed class CanvasManagerTests
{
    private static Image Flash => CanvasManager.instance.bloodyScreen;

    [Fact]
    public void A_hit_during_the_red_flash_fades_it_anew_and_the_first_fade_does_not_cut_it_short() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        CanvasManager.instance.ShowBloodyScreen();
        game.Wait(1.5f);
        var faded = Flash.Alpha;
        CanvasManager.instance.ShowBloodyScreen();

        // This is 2.5 seconds after the first call, yet the flash must still show; it may end only
        // with the second fade.
        game.Wait(1);
        Assert.True(Flash.Node.IsActive);
        Assert.InRange(Flash.Alpha, 0.01f, faded);

        game.Wait(1.5f);
        Assert.False(Flash.Node.IsActive);
    });
}
