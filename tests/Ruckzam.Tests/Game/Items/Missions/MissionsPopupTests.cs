/*
 * Drives the missions popup: claiming missions and point rewards, resetting by day and by week,
 * and following links to other menus. Claiming a mission adds points, and the points unlock the
 * row of rewards above. The host's clock is set by hand to cross midnight without waiting. Helper
 * properties read the popup afresh on each use, because rows change order when missions are
 * completed or claimed.
 */
using Ruckzam.Content.Items.Missions;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.SeasonPass;
using Ruckzam.Game.Menus.Shell;
using Ruckzam.Tests.Game.Menus;
using static Ruckzam.Game.Items.Widgets.ItemIcon.State;

namespace Ruckzam.Tests.Game.Items.Missions;

public class MissionsPopupTests
{
    private const string MISSION_HEADER = "Good job! Here's your reward:", POINTS_HEADER = "Congratz! Here's your reward:";

    private static MissionsPopup Popup => MissionsPopup.instance;

    private static List<MissionView> Rows => Popup.missionViewHolder.Node.FindAllInChildren<MissionView>();

    private static IEnumerable<ItemIcon.State> RewardStates => Popup.iconButtonPairs.Select(pair => pair.icon.state);

    /// <summary>
    /// The same button claims a completed mission and otherwise leads to where it is done. It
    /// throws unless exactly one row shows the mission.
    /// </summary>
    private static Node ButtonOf(MissionSO mission) => Rows.Single(row => row.displayedMission == mission).button.Node;

    private static MissionSO WeeklyOf(MissionSO daily) => daily.siblingMissions[0];

    [Fact]
    public void A_mission_and_a_point_reward_pay_once_and_stay_claimed_after_a_restart()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            var opener = Popup.missionButtonRect.Node;
            game.Tap(opener);
            Assert.Equal((true, true, false), (opener.HasBadge(), Popup.dailyButton.Node.HasBadge(), Popup.weeklyButton.Node.HasBadge()));
            // The reward has not been reached yet, so the tap only shows its details.
            game.TapSettled("Reward at 20");
            Assert.True(GenericItemDetailsPopup.instance.isShown);
            game.TapSettled("Close");

            var paid = game.ClaimTwice(ButtonOf(DailyMissions.Login), MISSION_HEADER, ResourceType.Gold);
            Assert.Equal((DailyMissions.Login.completionReward.amount, 15), (paid, BattlePassPopup.instance.CurrentXP));
            Assert.Equal([ItemIcon.State.Shine, Shade, Shade, Shade, Shade], RewardStates);
            // The claimed mission moves to the end of the list. Its points fill a fifth of the
            // bar, just enough for the reward at 20.
            Assert.Equal((DailyMissions.Login, 0.2f), (Rows[^1].displayedMission, Popup.pointProgressFill.FillAmount));
            // Nothing is left to claim among the missions, but the point reward keeps the badge on
            // the opener.
            Assert.Equal((true, false), (opener.HasBadge(), Popup.dailyButton.Node.HasBadge()));

            paid = game.ClaimTwice(Popup.iconButtonPairs[0].button.Node, POINTS_HEADER, ResourceType.Gold);
            Assert.Equal((Popup.dailyRewards[0].amount, false), (paid, opener.HasBadge()));
        });
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            game.Tap("Missions button");
            game.TapSettled("Reward at 20");
            Assert.Equal([Tick, Shade, Shade, Shade, Shade], RewardStates);
            Assert.Equal((true, false), (Rows[^1].tick.IsActive, ResourceDisplayPopup.instance.isShown));
            // The 200 is the gold held before the two claims, so each has paid once over both
            // sessions.
            Assert.Equal(200 + DailyMissions.Login.completionReward.amount + Popup.dailyRewards[0].amount, game.Count(ResourceType.Gold));
            // The weekly sibling counts the login of both sessions, while the season pass points
            // stay at 15.
            Assert.Equal((2, 15), (WeeklyOf(DailyMissions.Login).GetCurrentProgress(), BattlePassPopup.instance.CurrentXP));
        });
    }

    [Fact]
    public void Midnight_resets_the_day_and_the_week_waits_for_its_tab() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        var (daily, weekly) = (DailyMissions.Survive, WeeklyOf(DailyMissions.Survive));
        // Far more than the target, so that the daily mission and its weekly sibling are both
        // complete.
        daily.AddProgress(1000, skipSiblings: false);
        game.Tap("Missions button");
        // Completed missions come first, ready to be claimed.
        Assert.Equal([daily, DailyMissions.Login], Rows.Take(2).Select(row => row.displayedMission));
        game.ClaimTwice(ButtonOf(daily), MISSION_HEADER, ResourceType.WeaponChip);
        game.ClaimTwice(Popup.iconButtonPairs[0].button.Node, POINTS_HEADER, ResourceType.Gold);

        var midnight = game.Host.Now.Date.AddDays(1);
        // The spare 900 milliseconds show that the countdown drops fractions: 3:05:09.9 reads
        // 03:05:09.
        game.Host.Now = midnight - new TimeSpan(0, 3, 5, 9, 900);
        game.Step();
        game.Expect("Resets in 03:05:09");
        game.Host.Now = midnight.AddSeconds(-1);
        // Half a second before midnight nothing may change yet. The next wait ends half a second
        // after it, when the popup has closed and the day is reset.
        game.Wait(0.5f);
        Assert.True(Popup.isShown && daily.IsClaimed());
        game.Wait(1);
        Assert.Equal((false, 0, false), (Popup.isShown, daily.GetCurrentProgress(), daily.IsClaimed()));

        // A new day brings gifts of its own.
        game.DismissPopupsUntil(() => false);
        game.Tap("Missions button");
        Assert.All(RewardStates, state => Assert.Equal(Shade, state));
        game.TapSettled("Weekly");
        // Just under six days remain. The seconds are left out because they depend on how long the
        // popups took.
        game.Until("Resets in 5:23:59:", seconds: 1);
        game.Tap("Daily");
        // Eight days pass the end of the week as well. The weekly mission still counts as complete
        // until its tab is opened, and only then is it reset and the popup closed.
        game.Host.Now += TimeSpan.FromDays(8);
        game.DismissPopupsUntil(() => false);
        game.Tap("Missions button");
        Assert.True(weekly.IsCompleted());
        game.TapSettled("Weekly");
        game.Step();
        Assert.Equal((false, 0), (Popup.isShown, weekly.GetCurrentProgress()));
    });

    /// <summary>
    /// An unreadable date says nothing about whether the day is over, so the claims are kept. A
    /// readable one in the past drops them.
    /// </summary>
    [Theory]
    [InlineData("no date", true)]
    [InlineData("2026-01-05 00:00:00", false)]
    public void A_day_that_ended_while_closed_resets_and_an_unreadable_date_keeps_the_claims(string date, bool isKept) => Fresh.Run(game =>
    {
        game.SeedSave(MissionsPopup.SAVE_KEY, new MissionPopupSaveData { dailyResetString = date, dailyClaimedStates = [true] });
        game.OpenQuietMenu();
        game.Tap("Missions button");
        Assert.Equal([isKept ? Tick : Shade, Shade, Shade, Shade, Shade], RewardStates);
        Assert.True(DailyMissions.Login.IsCompleted());

        var saved = SaveUtility.LoadFromDisk<MissionPopupSaveData>(MissionsPopup.SAVE_KEY)!;
        // Both cases store the coming midnight and a week's end six days later, so a bad date is
        // replaced on loading.
        Assert.Equal(new DateTime(2026, 1, 6), StoredDate.Parse(saved.dailyResetString));
        Assert.Equal(new DateTime(2026, 1, 12), StoredDate.Parse(saved.weeklyResetString));
    });

    [Fact]
    public void Go_leads_to_where_the_mission_is_done() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { LevelsCompleted = 4 });
        (MissionSO, MenuType)[] links =
            [(DailyMissions.OpenChests, MenuType.Shop), (DailyMissions.Craft, MenuType.Equipment), (DailyMissions.Survive, MenuType.Main)];
        foreach (var (mission, tab) in links)
        {
            game.TapSettled("Missions button");
            game.Wait(0.6f);
            game.Tap(ButtonOf(mission));
            Assert.Equal((false, tab), (Popup.isShown, MenuSelectorController.instance.currentMenu));
            game.Wait(0.6f);
            // Goes back to the main menu, where the next round finds the missions button.
            MenuSelectorController.instance.SwitchToMenu(MenuType.Main);
        }
    });

    [Fact]
    public void A_level_counts_whole_minutes_while_its_countdown_runs() => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { levelIndex = 1 }, holdSchedule: true);
        // The clock runs for 55 + 10 = 65 seconds, which is one whole minute. The 10 seconds of
        // pause would already have completed it at 65 if they counted, hence the check for 0
        // before resuming.
        game.Wait(55);
        game.Tap("Pause");
        game.Wait(10);
        Assert.Equal(0, DailyMissions.Survive.GetCurrentProgress());
        game.Tap("Resume");
        game.Wait(10);
        Assert.Equal((1, 1), (DailyMissions.Survive.GetCurrentProgress(), WeeklyOf(DailyMissions.Survive).GetCurrentProgress()));
    });
}
