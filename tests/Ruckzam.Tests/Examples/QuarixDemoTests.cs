/*
 * Swaps the last boot scene for the demonstration's, passes the boot, then taps its buttons and
 * checks what the log and the screen show for analytics, a rewarded ad and a remote key.
 */
using Ruckzam.Examples.PublisherServices;
using Ruckzam.Tests.Services;

namespace Ruckzam.Tests.Examples;

public class QuarixDemoTests
{
    [Fact]
    public void The_demonstration_drives_the_real_services() => Fresh.Run(game =>
    {
        game.Launch([.. BootFixture.Scenes.SkipLast(1), new Scene("Demonstration", QuarixDemoScene.Build)]);
        game.PassBoot();
        // Counted before a button is tapped.
        Assert.Equal(8, game.LinesAfter("LocalAppAnalyticsKit | event ").Count);

        game.Tap("Rewarded");
        game.Until("Reward earned");
        game.Tap("Remote key");
        game.Type("lives");
        game.Tap("Read");
        game.Expect("lives = value");
    });
}
