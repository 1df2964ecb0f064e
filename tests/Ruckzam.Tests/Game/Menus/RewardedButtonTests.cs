/*
 * Covers buttons that pay a reward for an ad pass or a watched advertisement, and the offer cards
 * that limit such watches. The tests use a bare button, the energy popup in the real menu, and a
 * gold offer card whose state is kept in a file. Game time is moved with Wait and Time.Scale,
 * while the offer locks follow the host's clock, which the tests set forward.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Menus.Energy;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Rewarded;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Tests.Game.Menus;

public class RewardedButtonTests
{
    /// <summary>
    /// Also the name of the offer's save file, so the file a test writes is the one the card reads.
    /// </summary>
    private const string ID = "offerofgld";

    private static int Gold => ResourceManager.instance.GetResource(ResourceType.Gold).GetResource();

    private static void OpenOffer(Driver game) => game.OpenPopupsOver(AdOfferCard(CurrencyItems.Gold.Times(100), "gold", ID));

    [Fact]
    public void A_double_tap_spends_one_pass_and_pays_once_even_while_time_stands_still() => Fresh.Run(game =>
    {
        game.OpenPopupsOver(RewardedButton("Free", "gift").Ref(out RewardedButtonController button));
        var rewards = 0;
        button.RewardGrantedEvent += _ => rewards++;
        InventoryManager.instance.AddToInventory(TicketItems.AdPass.Stack(2));
        game.Wait(0.2f);
        Assert.Same(TicketItems.AdPass.itemIcon, button.icon.Sprite);

        // With the scale at zero only unscaled time runs. The reward must still come, between 3.1
        // and 3.6 seconds after the tap.
        Time.Scale = 0;
        game.Tap("Free", times: 2);
        game.Wait(3.1f);
        Assert.Equal(0, rewards);
        game.Wait(0.5f);
        Assert.Equal(1, rewards);

        Time.Scale = 1;
        game.TapSettled("Free");
        game.Wait(3.5f);
        Assert.Equal(2, rewards);
        // Two passes were held. The double tap spent one and this tap the other, so the button
        // shows the advertisement icon again.
        Assert.Same(Icons.Advertisement, button.icon.Sprite);
    });

    [Fact]
    public void In_the_menu_a_skipped_advertisement_only_shows_a_toast_and_the_button_works_again() => Fresh.Run(game =>
    {
        game.OpenMenu();
        EnergyPopup.instance.Show();
        game.TapSettled("Free");
        // Closing the advertisement early skips it, which brings the toast and no reward.
        game.TapSettled("Close");
        game.Until("Error displaying ad. Wait a little bit, then try again please.", seconds: 2);
        Assert.False(ResourceDisplayPopup.instance.isShown);

        // Lets the old toast go, so that a toast seen after the next taps could only come from
        // them.
        game.Wait(5);
        game.Tap("Free", times: 2);
        game.Wait(0.5f);
        Assert.False(ToastMessagePopup.instance.isShown);
        game.Until("Collect", seconds: 5);
    });

    [Fact]
    public void Five_watches_with_waits_between_lock_an_offer_for_six_hours_across_a_restart()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            OpenOffer(game);
            var before = Gold;
            // Each round uses one watch, counting down from 4/5 to 0/5. The first four leave a
            // lock of 30 seconds, the fifth one of six hours.
            for (var left = 4; left >= 0; left--)
            {
                game.TapSettled("Free");
                game.TapSettled("Collect");
                game.Expect($"{left}/5");
                game.Expect(left > 0 ? "00:29" : "05:59:59");
                // A locked button cannot be tapped, which the driver reports by throwing.
                Assert.Throws<StepFailedException>(() => game.Tap("Free button"));
                // Moves the clock just far enough to end the short lock before the next round.
                game.Host.Now += TimeSpan.FromSeconds(30);
            }
            Assert.Equal(before + 500, Gold);
        });
        Fresh.Run(profile, game =>
        {
            OpenOffer(game);
            game.Expect("0/5");
            // Slightly more than the six hours, after which all five watches return.
            game.Host.Now += TimeSpan.FromHours(6.1);
            game.Until("5/5", seconds: 0.1f);
            game.Tap("Free");
            game.Until("4/5");
        });
    }

    [Fact]
    public void A_lock_whose_date_no_longer_parses_ends_and_the_watches_left_are_kept() => Fresh.Run(game =>
    {
        // Neither date can be parsed, so no end of the lock can be worked out. The lock is
        // dropped, but the two watches left are not refilled to five.
        game.PutFile($"{ID}.kavro",
            """{"globalLock":false,"localLock":true,"watchesLeft":2,"localTimeString":"?","globalTimeString":"?"}""");
        OpenOffer(game);
        game.Expect("2/5");
        game.Tap("Free");
        game.Until("1/5");
    });
}
