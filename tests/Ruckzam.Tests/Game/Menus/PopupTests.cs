/*
 * Tests the menu's common popups over a small fixture screen instead of the full menu: item
 * details, toasts, questions, reward displays and the landing queue. OpenPopupsOver builds the
 * scene, after which the tests call the popup singletons directly or tap widgets. Many steps
 * depend on timing, so the waits are part of what is tested. Double taps check that a popup which
 * is already closing does not act again.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Settings;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Gains;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Tests.Game.Menus;

public class PopupTests
{
    [Fact]
    public void Details_open_over_the_inventory_and_closing_them_leaves_it_open() => Fresh.Run(game =>
    {
        game.OpenPopupsOver(SettingsScreens.MoreButton());
        InventoryManager.instance.AddToInventory(TicketItems.AdPass.Stack(2));
        game.Tap("More");
        game.TapSettled("Inventory");
        // TapSettled waits before its tap, not after, so the inventory it has just opened still
        // needs time to pop in.
        game.Wait(0.6f);
        var grid = InventoryPopup.instance.Node.GetInChildren<ItemGridView>();
        // A new player's currencies come first, any currency added later after these three; the item is last.
        List<string> shown = [.. grid.GetGridItems().Select(stack => stack.GetCommonData(ItemCatalogue.Database).itemName)];
        Assert.Equal(["Gold", "Diamond", "Stamina"], shown[..3]);
        Assert.Equal("Ad Pass", shown[^1]);
        Assert.DoesNotContain("Weapon Chip", shown); // none is held, so none is shown

        game.Tap(grid.gridParent.Children[^1]);
        game.Until(TicketItems.AdPass.itemDescription);
        game.TapSettled("Close");
        Assert.Equal((false, true), (GenericItemDetailsPopup.instance.isShown, InventoryPopup.instance.isShown));
    });

    [Fact]
    public void A_second_toast_gets_its_full_time_and_no_toast_stops_a_tap() => Fresh.Run(game =>
    {
        var taps = 0;
        game.OpenPopupsOver(TextButton("Under", Role.Main).Nudge(0, 540).OnTap(() => taps++));
        var toast = ToastMessagePopup.instance;
        toast.ShowAnimated("First");
        game.Wait(1);
        toast.ShowAnimated("Second");
        // Now 2.5 seconds have passed since the first toast but 1.5 since the second. A toast
        // hidden on the first one's timer would be gone, and 0.6 seconds later the second has run
        // out too.
        game.Wait(1.5f);
        game.Tap("Under");
        Assert.Equal((1, true), (taps, toast.isShown));
        game.Wait(0.6f);
        Assert.False(toast.isShown);
    });

    [Fact]
    public void The_question_is_asked_one_at_a_time_answered_once_and_freed_by_closing_all_popups() => Fresh.Run(game =>
    {
        game.OpenPopupsOver();
        var (modal, answers) = (ModalQuestionPopup.instance, 0);
        modal.Show("First?", null);
        // Without button labels the question offers Confirm alone.
        game.Until("Confirm");
        game.Absent("Cancel");
        modal.Show("Second?", null);
        game.ExpectError("ModalQuestionPopup is already visible!!");

        // While a question is visible another Show only logs an error, so the third needs this
        // call first.
        PopupManager.instance.HideAllPopups();
        modal.Show("Third?", null, "No", () => answers++, "Yes");
        // The second tap comes while the popup is closing and must not count as another answer.
        game.TapSettled("Yes", times: 2);
        Assert.Equal((1, false), (answers, modal.isShown));
    });

    /// <summary>
    /// Two diamond stacks, 5 and 7, merge into "+12", and the gold gives "+3"; the 9 stamina gives
    /// no such text. With skip set no gains are expected, so that row leaves the params array
    /// empty. Ordinal order puts "+12" before "+3".
    /// </summary>
    [Theory]
    [InlineData(false, "+12", "+3")]
    [InlineData(true)]
    public void A_reward_display_calls_back_once_and_its_currencies_become_merged_gains(bool skip, params string[] gains) =>
        Fresh.Run(game =>
        {
            game.OpenPopupsOver();
            var (calls, diamond) = (0, CurrencyItems.Diamond);
            ResourceDisplayPopup.instance.ShowItems(
                [diamond.Stack(5), CurrencyItems.Stamina.Stack(9), CurrencyItems.Gold.Stack(3), diamond.Stack(7)],
                "Yours!", () =>
                {
                    calls++;
                    // The callback closes the popup itself, and the second tap on Collect arrives
                    // during that.
                    PopupManager.instance.HideAllPopups();
                }, skip);
            game.TapSettled("Collect", times: 2);
            game.Wait(0.6f);
            Assert.Equal(1, calls);
            Assert.Equal(gains, game.Texts.Where(text => text.StartsWith('+')).Order(StringComparer.Ordinal));

            game.Wait(2.5f);
            // The flying gains must also remove their nodes once they are done.
            Assert.True(ResourceGainAnimator.instance.interfaceHolder.Node.Children.IsEmpty);
        });

    [Fact]
    public void Landing_actions_run_one_at_a_time_by_priority_and_never_over_a_reward() => Fresh.Run(game =>
    {
        game.OpenPopupsOver();
        var started = new List<int>();
        // Set by an action when it starts, so Complete may be called only after the queue has
        // started one.
        LandingActionQueueManager.LandingAction running = null!;
        void Queue(int priority) => LandingActionQueueManager.instance.AddToQueue(handle =>
        {
            started.Add(priority);
            running = handle;
        }, priority);

        // Queued out of order on purpose. Nothing has started after 0.4 seconds, so the highest
        // priority can win although it was not the first to arrive.
        foreach (var priority in new[] { 100, 9999, 102 }) Queue(priority);
        game.Wait(0.4f);
        Assert.Empty(started);
        game.Wait(2);
        // Added while 9999 is still running, yet it must overtake 102 and 100, which have waited
        // longer.
        Queue(150);
        running.Complete();
        // The open reward holds the queue back: two seconds after 9999 completed, nothing else has
        // started.
        ResourceDisplayPopup.instance.ShowItems([CurrencyItems.Gold.Stack(1)], "Yours!");
        game.Wait(2);
        Assert.Equal([9999], started);

        game.Tap("Collect");
        // Three actions remain, and each starts within 0.35 seconds of the one before it
        // completing.
        for (var i = 0; i < 3; i++)
        {
            game.Wait(0.35f);
            running.Complete();
        }
        Assert.Equal([9999, 150, 102, 100], started);
    });
}
