using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Items.Missions;

// The save, and the resets at local midnights.
public sealed partial class MissionsPopup
{
    public const string SAVE_KEY = "point_reward_claim_state";

    private MissionPopupSaveData saveData = null!;
    private DateTime dailyResetTime;
    private DateTime weeklyResetTime;
    private (RewardSpan Span, long Seconds)? shownCountdown;

    public static DateTime GetNextMidnight() => Clock.Now.Date.AddDays(1);

    /// <summary>A week runs from the day of its reset, whichever weekday that is.</summary>
    public static DateTime GetNextWeekMidnight() => GetNextMidnight().AddDays(6);

    public static void EnsureElementCount<T>(List<T> list) where T : struct => list.Resize(REWARD_COUNT, () => default);

    public void ResetSpan(RewardSpan span)
    {
        var claimed = GetClaimedStateForSpan(span);
        claimed.Clear();
        EnsureElementCount(claimed);
        foreach (var mission in GetMissionsForSpan(span)) mission.ResetMission();
        if (span == RewardSpan.Daily) dailyResetTime = GetNextMidnight();
        else weeklyResetTime = GetNextWeekMidnight();
        Save();
        Hide();
    }

    /// <summary>A span whose date is missing or unreadable keeps its claims and runs to its next reset.</summary>
    public void Load()
    {
        saveData = SaveUtility.LoadFromDisk<MissionPopupSaveData>(SAVE_KEY) ?? new();
        EnsureElementCount(saveData.dailyClaimedStates);
        EnsureElementCount(saveData.weeklyClaimedStates);
        var (daily, weekly) = (StoredDate.Parse(saveData.dailyResetString), StoredDate.Parse(saveData.weeklyResetString));
        (dailyResetTime, weeklyResetTime) = (daily ?? GetNextMidnight(), weekly ?? GetNextWeekMidnight());
        if (daily is null || weekly is null) Save();
    }

    public void Save()
    {
        saveData.dailyResetString = StoredDate.ToText(dailyResetTime);
        saveData.weeklyResetString = StoredDate.ToText(weeklyResetTime);
        SaveUtility.SaveToDisk(saveData, SAVE_KEY);
    }

    public void Cheater_ResetMissions()
    {
        dailyResetTime = Clock.Now.AddSeconds(30);
        weeklyResetTime = dailyResetTime.AddSeconds(30);
        Save();
    }

    // Only the span that was shown last is watched, so a week that is over can be claimed from until its tab is opened.
    protected override void OnUpdate()
    {
        var remaining = (displayedSpan == RewardSpan.Daily ? dailyResetTime : weeklyResetTime) - Clock.Now;
        ShowCountdown(remaining);
        if (remaining < TimeSpan.Zero) ResetSpan(displayedSpan);
    }

    private void ShowCountdown(TimeSpan remaining)
    {
        var countdown = (displayedSpan, (long)remaining.TotalSeconds);
        if (shownCountdown == countdown) return;

        shownCountdown = countdown;
        resetIndicator.Text = "Resets in " + remaining.ToString(displayedSpan == RewardSpan.Daily ? @"hh\:mm\:ss" : @"d\:hh\:mm\:ss");
    }
}
