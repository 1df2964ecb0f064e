/*
 * Keeps the badges of the two tabs and the menu's button in step with what can be claimed.
 * NotificationRoutine calls UpdateNotifications at a fixed interval, and each pass clears the
 * three buttons and decides afresh, so mission progress made elsewhere shows up without an event.
 */
using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Game.Items.Missions;

// A mission that can be claimed marks its tab and the menu's button; a point reward marks only that button.
public sealed partial class MissionsPopup
{
    private const float NOTIFICATION_INTERVAL = 0.5f;

    public static bool CheckAndCreateMissionNotification(IEnumerable<MissionSO> missions, UiRect buttonRect)
    {
        var waits = missions.Any(mission => mission.IsCompleted() && !mission.IsClaimed());
        if (waits) Mark(buttonRect);
        return waits;
    }

    public bool CheckRewardNotification(RewardSpan span) =>
        Enumerable.Range(0, REWARD_COUNT).Any(index => CanClaimReward(span, index));

    public void UpdateNotifications()
    {
        var (dailyTab, weeklyTab) = (dailyButton.Node.Get<UiRect>(), weeklyButton.Node.Get<UiRect>());
        foreach (var rect in (UiRect[])[dailyTab, weeklyTab, missionButtonRect])
            NotificationManager.instance.ClearAllNotifications(rect);

        // Both results are stored before they are combined, because the call also places the tab's
        // badge: inside the || below, a claimable daily mission would skip the weekly tab.
        var daily = CheckAndCreateMissionNotification(dailyMissions, dailyTab);
        var weekly = CheckAndCreateMissionNotification(weeklyMissions, weeklyTab);
        if (daily || weekly || CheckRewardNotification(RewardSpan.Daily) || CheckRewardNotification(RewardSpan.Weekly))
            SideBadge.Put(missionButtonRect);
    }

    private static void Mark(UiRect rect) => NotificationManager.instance.CreateNotification(
        rect, NotificationType.Plain, NotificationLocation.TopRight, NotificationAnimationType.Shake);

    private IEnumerator<Wait> NotificationRoutine()
    {
        // The loop has no exit of its own and runs for as long as the routine does.
        while (true)
        {
            yield return Wait.Seconds(NOTIFICATION_INTERVAL);
            UpdateNotifications();
        }
    }
}
