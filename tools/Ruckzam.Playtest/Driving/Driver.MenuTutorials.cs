using Ruckzam.Game.Menus.Tutorials;

namespace Ruckzam.Playtest.Driving;

// Follows the menu's tutorials as a player does: by tapping where the hand points.
public sealed partial class Driver
{
    /// <summary>Waits until a tutorial's hand has come to rest, and returns the place of its fingertip.</summary>
    public Vector2 AwaitHand()
    {
        var hand = MainMenuTutorial.instance.indicator;
        WaitUntil(() => hand.IsActiveInScene, seconds: 5);
        Wait(1.3f);
        return hand.Children[0].Position.XY;
    }

    /// <summary>Closes the landing popups that come before the tutorial, if any.</summary>
    public void FollowHand(int steps = 1, int tapsEach = 1)
    {
        DismissPopupsUntil(() => MainMenuTutorial.instance.tutorialPanel.IsActive);
        for (var step = 0; step < steps; step++) TapAt(AwaitHand(), tapsEach);
    }

    /// <summary>What a new player meets after the first level. It ends on the weapon screen.</summary>
    public void PlayChestAndWeaponTutorials()
    {
        FollowHand(steps: 2);
        Until("Collect", seconds: 4);
        Tap("Collect");
        Tap("Main tab");
        FollowHand(steps: 3);
        Wait(4);
        Tap("Continue");
        Wait(0.6f);
        DismissPopupsUntil(() => false);
    }
}
