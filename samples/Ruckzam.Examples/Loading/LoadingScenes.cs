/*
 * Builds two scenes that differ in hint and resident, each with a button that sets the switch of a
 * loader component.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Modelling;
using Ruckzam.Content.Startup;
using Ruckzam.Content.Theme;
using Ruckzam.Examples.Scenery;

namespace Ruckzam.Examples.Loading;

internal static class LoadingScenes
{
    /// <summary>
    /// Only Departure brings the loading screen, so it has to come first; Arrival counts on the
    /// loader having outlived the load.
    /// </summary>
    public static IEnumerable<Node> Departure() => [LoadingScreen.Build(), .. Stop("This is scene 0.", SlimeModel.Plain)];

    public static IEnumerable<Node> Arrival() => Stop("This is scene 1. The loader outlives every load.", ClunkerModel.Plain);

    private static IEnumerable<Node> Stop(string hint, Model resident)
    {
        // Both the resident's node and the button's action need this same instance.
        var example = new SceneLoaderExample();
        return
        [
            DemoSet.Board(),
            new Node("Resident", resident.Crowd(), example).Scaled(1.6f).Turned(0, 180, 0),
            DemoSet.Captioned("Scene loading", hint,
                DemoSet.Switches(("Switch scene", () => example.switchScene = true)).Pin(Anchor.Bottom, y: 144)),
        ];
    }
}
