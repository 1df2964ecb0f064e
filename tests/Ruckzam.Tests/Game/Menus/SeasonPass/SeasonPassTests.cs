/*
 * Exercises the season pass: claiming rewards on its tracks, gaining XP, restoring a saved level,
 * and queuing XP from a played level. The tests open the menu, act through the pass popup and
 * compare its level and XP, its icons and the opener's badge. XP won in a level waits in a
 * preference until the menu opens and the pass takes it in. Level indices count from zero and end
 * at 29.
 */
using Ruckzam.Content.Menus.SeasonPass;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.SeasonPass;
using static Ruckzam.Game.Items.Widgets.ItemIcon.State;

namespace Ruckzam.Tests.Game.Menus.SeasonPass;

public class SeasonPassTests
{
    private const string HEADER = "Here's your pass rewards!";

    private static BattlePassPopup Pass => BattlePassPopup.instance;

    /// <summary>
    /// Level and XP as one pair, so that a single assertion checks both.
    /// </summary>
    private static (int Level, int Xp) Progress => (Pass.GetCurrentLevelIndex(), Pass.CurrentXP);

    private static Node Opener => Stage.FindAll<BattlePassOpener>().Single().Node;

    /// <summary>
    /// Relies on the holder's children standing in level order, so that child 0 is the first level.
    /// </summary>
    private static GameItemView Cell(int level, TrackType track) =>
        Pass.passLevelVisualHolder.Children[level].Get<BattlePassLevelView>().GetView(track);

    [Fact]
    public void Reached_rewards_pay_once_and_stay_claimed_after_a_restart()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            // A new player has already reached level index 0, so rewards are waiting and the badge
            // shows.
            Assert.True(Opener.HasBadge());
            game.Tap("Season Pass");
            game.Wait(0.6f);
            // Level index 1 is not reached yet, so a tap shows the item's details and pays
            // nothing.
            game.Tap(Cell(1, TrackType.Free).Node);
            Assert.Equal((true, false), (GenericItemDetailsPopup.instance.isShown, ResourceDisplayPopup.instance.isShown));
            game.TapSettled("Close");

            var first = PassLadder.Rewards[0];
            // Claimed twice but compared with a single amount, so the second attempt must add
            // nothing.
            Assert.Equal(first.premiumReward.amount, game.ClaimTwice(Cell(0, TrackType.Premium).Node, HEADER, ResourceType.Diamond));
            Assert.Equal(first.freeReward.amount, game.ClaimTwice(Cell(0, TrackType.Free).Node, HEADER, ResourceType.Gold));
            // White space is stripped so that the check does not depend on how the file is laid
            // out.
            Assert.Contains("""{"claimedFree":true,"claimedRegular":false,"claimedPremium":true}""",
                string.Concat(game.ReadFile("bp_claim_db_PassState_Database.kavro").Where(letter => !char.IsWhiteSpace(letter))));
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            game.Tap("Season Pass");
            // The middle value is the regular track, the only one not yet claimed. It shines while
            // the others are ticked.
            Assert.Equal([Tick, ItemIcon.State.Shine, Tick], Enum.GetValues<TrackType>().Select(track => Cell(0, track).icon.state));
            game.ClaimTwice(Cell(0, TrackType.Regular).Node, HEADER, ResourceType.Stamina);
            game.Tap("Close");
            Assert.False(Opener.HasBadge());
            // Enough XP for the next level, whose unclaimed rewards bring the badge back.
            Pass.AddXP(100);
            Assert.True(Opener.HasBadge());
        });
    }

    [Fact]
    public void Xp_levels_up_only_above_the_limit_and_ends_at_the_last_level() => Fresh.Run(game =>
    {
        var limits = PassLadder.XpLimits;
        game.SeedPreference(BattlePassPopup.QUEUED_GAIN_KEY, limits[0]);
        game.OpenQuietMenu();
        // Exactly at the limit the level stays 0. The default of -1 shows that the queue was set
        // to 0 and not merely deleted.
        Assert.Equal(((0, limits[0]), 0), (Progress, Preferences.GetInt(BattlePassPopup.QUEUED_GAIN_KEY, -1)));
        Pass.AddXP(1);
        Assert.Equal((1, 1), Progress);
        // From 1 XP at level 1 this gives 1 + limits[1] + limits[2]. Taking off both limits leaves
        // 1 XP at level 3, so one gain can cross several levels.
        Pass.AddXP(limits[1] + limits[2]);
        Assert.Equal((3, 1), Progress);
        // At the last level the XP is held at the final limit, and the 15 that follow change
        // nothing.
        Pass.AddXP(1_000_000);
        Pass.AddXP(15);
        Assert.Equal((29, limits[^1]), Progress);
    });

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(99, 29)]
    public void A_saved_level_outside_the_ladder_is_clamped(int saved, int level) => Fresh.Run(game =>
    {
        game.SeedSave(BattlePassPopup.STATE_SAVE_KEY, new BattlePassPopup.Data { currentLevelIndex = saved });
        game.OpenQuietMenu();
        Assert.Equal(level, Progress.Level);
    });

    [Fact]
    public void Only_a_win_queues_xp() => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { levelIndex = 1 }, holdSchedule: true);
        game.LetHeroDie();
        game.Wait(1);
        Assert.Equal(0, Preferences.GetInt(BattlePassPopup.QUEUED_GAIN_KEY, 0));
        // Losing queued nothing. Reviving lets the same run go on to a win, which queues 100.
        game.Tap("Revive for diamonds");
        game.RunOutTheClock();
        game.WatchEnding();
        Assert.Equal(100, Preferences.GetInt(BattlePassPopup.QUEUED_GAIN_KEY, 0));
    });
}
