/*
 * Opens the demo scene of the publisher services by itself and takes one picture of it.
 */
using Ruckzam.Examples.PublisherServices;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

internal sealed class ServicesDemoExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.Open(QuarixDemoScene.Build);
        game.Shot(PathOf("scene.png"));
    }
}
