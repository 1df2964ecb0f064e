/*
 * Drives the challenge panel through the real menu, from locked rows to a collected reward. Each
 * row of the panel is a level, and each pair in a row is one challenge with its button and reward
 * icon. The tests tap as a player would, then read icon states, badges and popups through the
 * panel's static instance. Sessions that share a profile act as restarts, so what a later one sees
 * must have come from the save.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Items.Challenges;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.SeasonPass;
using Ruckzam.Tests.Game.Menus;
using static Ruckzam.Game.Items.Widgets.ItemIcon.State;

namespace Ruckzam.Tests.Game.Items.Challenges;

public class ChallengeTests
{
    private static ChallengeStageManager Panel => ChallengeStageManager.instance;

    private static List<ChallengeView> Rows => Panel.challengeHolder.Node.FindAllInChildren<ChallengeView>();

    /// <summary>
    /// The icon states tell a row's progress: Regular can be played, Shade is out of reach, Shine
    /// waits to be collected and Tick has been collected.
    /// </summary>
    private static IEnumerable<ItemIcon.State> StatesOf(int row) => Rows[row].pairs.Select(pair => pair.icon.state);

    [Fact]
    public void A_challenge_is_played_from_the_panel_and_its_reward_is_collected_once()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu(new() { LevelsCompleted = 5 });
            Assert.False(Panel.notificationHolder.Node.HasBadge());
            game.Tap("Challenges");
            game.Absent("Main tab");
            Assert.Equal([Regular, Shade, Shade], StatesOf(1));
            game.Tap(Rows[1].pairs[0].button.Node);
            game.TapSettled("Play");
            game.WaitUntil(() => GameManager.instance is { isLevelActive: true });
            // The challenge is won by outlasting the clock, so the hero must not die before it
            // runs out.
            game.ProtectHero();
            game.RunOutTheClock();
            game.WatchEnding();
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            // The win was saved but not collected, so the badge must be there right after the
            // restart, before the panel is opened.
            Assert.True(Panel.notificationHolder.Node.HasBadge());
            Assert.Equal(1, BattlePassPopup.instance.GetCurrentLevelIndex());
            game.Tap("Challenges");
            Assert.Equal([ItemIcon.State.Shine, Regular, Shade], StatesOf(1));
            var paid = game.ClaimTwice(Rows[1].pairs[0].button.Node, "Great Job! Here's your challenge reward!", ResourceType.Diamond);
            // The claim is tried twice, so a second payout would make the sum differ from the
            // single catalogue amount.
            Assert.Equal(LevelCatalogue.Levels[1].challengeFirstCompletionRewards[0].amount, paid);
            Assert.False(Panel.notificationHolder.Node.HasBadge());
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            game.Tap("Challenges");
            Assert.Equal([Tick, Regular, Shade], StatesOf(1));
            // Tapping a collected reward opens its details instead of paying again.
            game.Tap(Rows[1].pairs[0].button.Node);
            Assert.Equal((true, Tick), (ChallengeDetailsPopup.instance.isShown, ChallengeDetailsPopup.instance.rewardView.icon.state));
        });
    }

    [Fact]
    public void The_next_level_is_listed_out_of_reach_and_every_way_out_restores_the_menu() => Fresh.Run(game =>
    {
        // The save holds one claim for one level, fewer than the panel lists. The claim alone
        // gives the Tick; the second challenge stays shaded because the first has not been
        // completed in this profile.
        game.SeedSave(ChallengeStageManager.SAVE_KEY, new ChallengeClaimSaveData { levelStates = [new() { claimStates = [true] }] });
        game.OpenQuietMenu(new() { LevelsCompleted = 5 });
        game.Tap("Challenges");
        Assert.Equal([false, false, false, false, false, true], Rows.Select(row => row.shade.IsActive));
        Assert.Equal([Tick, Shade, Shade], StatesOf(0));
        // The driver refuses to tap a covered button and names what is in the way, which shows
        // that the shade takes the input.
        var refusal = Assert.Throws<StepFailedException>(() => game.Tap(Rows[5].pairs[0].button.Node));
        Assert.Contains("Locked level", refusal.Message);

        foreach (var leave in (Action[])[() => game.Tap("Back"), () => game.Tap("Gold section"), Sources.Levels.GoToSource])
        {
            leave();
            game.Absent("Challenge panel");
            game.TapSettled("Main tab");
            game.Until("Heroes", seconds: 1);
            // Reopens the panel so that the next way out also starts from an open one.
            game.TapSettled("Challenges");
        }
    });

    [Fact]
    public void Neither_the_button_nor_a_link_opens_the_panel_before_the_fifth_level_is_cleared() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { LevelsCompleted = 4 });
        // Both ways in are tried before the check, so the inactive panel at the end covers the
        // button and the link together.
        game.Tap("Challenges");
        Sources.Challenges.GoToSource();
        game.Until("Clear level 5 to gain access!", seconds: 1);
        Assert.False(Panel.panelHolder.IsActive);
    });
}
