/*
 * Tests badges on buttons and long presses. NotificationManager makes the badges, and the tests
 * read them as text on screen or as a height per frame. A LongPressSignaller added to a button
 * decides whether a press ends as a signal or as a click.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Tests.Game.Menus;

public class ControlTests
{
    [Fact]
    public void A_button_keeps_one_badge_that_counts_while_it_shows() => Fresh.Run(game =>
    {
        game.OpenPopupsOver(TextButton("Counted", Role.Main).Ref(out UiRect counted),
            TextButton("Plain", Role.Main).Ref(out UiRect plain));
        var badges = NotificationManager.instance;
        Notification Create(UiRect button, NotificationType type) =>
            badges.CreateNotification(button, type, NotificationLocation.TopRight, NotificationAnimationType.Shake);

        var badge = Create(counted, NotificationType.WithNumber);
        // Together with the one above this makes 100 creations, one more than the badge writes out
        // in full.
        for (var i = 0; i < 99; i++) Create(counted, NotificationType.WithNumber);
        game.Expect("99+");
        badges.DecreaseNotificationNumber(counted);
        badges.ClearAllNotifications(counted);
        game.Absent("99");
        // The clearing hides the badge, and the next creation returns the same object. It reads
        // 99, the 100 creations less the one decrease, even though a plain type is asked for.
        Assert.Same(badge, Create(counted, NotificationType.Plain));
        game.Expect("99");

        Create(plain, NotificationType.Plain);
        badges.DecreaseNotificationNumber(plain);
        game.Expect("!");
    });

    [Theory]
    [InlineData(NotificationAnimationType.JumpAndShake, 50)]
    [InlineData(NotificationAnimationType.MultiJump, 50)]
    [InlineData(NotificationAnimationType.Wave, 45)]
    public void A_badge_rises_and_comes_back_round_after_round(NotificationAnimationType animation, float height) => Fresh.Run(game =>
    {
        game.OpenPopupsOver(TextButton("Shop", Role.Main).Ref(out UiRect button));
        var badge = NotificationManager.instance
            .CreateNotification(button, NotificationType.Plain, NotificationLocation.Center, animation);
        // Lets the animation run for a while first, so that a small error left by each round would
        // have added up and moved the lowest point away from 0.
        game.Wait(15);
        var heights = new List<float>();
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            heights.Add(badge.Rect.AnchoredY);
        }
        Assert.Equal(0, heights.Min(), tolerance: 0.5f);
        Assert.Equal(height, heights.Max(), tolerance: 0.5f);
    });

    [Fact]
    public void A_long_press_is_signalled_once_and_its_release_is_no_click() => Fresh.Run(game =>
    {
        var (clicks, holds) = (0, 0);
        var signaller = new LongPressSignaller { pressDelay = 0.5f };
        signaller.LongPressedEvent += () => holds++;
        game.OpenPopupsOver(TextButton("Upgrade", Role.Main).Add(signaller).OnTap(() => clicks++));
        game.Hold("Upgrade", 2);
        Assert.Equal((0, 1), (clicks, holds));
        // Shorter than the delay of 0.5 seconds, so it is a click. The wait after it shows that
        // the release also stopped the signal from coming late.
        game.Hold("Upgrade", 0.3f);
        game.Wait(1);
        Assert.Equal((1, 1), (clicks, holds));
    });
}
