/*
 * Runs the calendar from the saved day and week indices and from nextRewardDate, the moment after
 * which the next claim opens. OnCreate loads or creates that state; ClaimReward grants the item,
 * moves the indices and the date on, and saves. UpdateDailyView redraws the seven views from it.
 * While the popup is open, OnUpdate drives the countdown and brings the claim button back, and
 * KeepBadgeFresh renews the menu badge on its own timer.
 */
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.DailyRewards;

/// <summary>The seven-day calendar: one claim a calendar day. Missed days lose nothing, and the last week repeats.</summary>
public sealed class DailyRewardPopup : BasePopup<DailyRewardPopup>
{
    private const float FIRST_BADGE_DELAY = 1, BADGE_INTERVAL = 10;

    public required Button claimButton;
    public required UiRect dailyMenuButtonRect;
    public required ItemDatabaseSO database;
    public required IReadOnlyList<GameItemView> rewardViews;
    public required Label rewardedClaimedText;
    public required IReadOnlyList<WeeklyRewardInfo> allRewards;

    private PersistentIdentifier identifier = null!;
    private DailyRewardSaveData saveData = null!;
    private DateTime nextRewardDate;
    private TimeSpan? shownRemaining;

    private bool IsClaimable => Clock.Now > nextRewardDate;

    /// <summary>
    /// Uses the Hours part, not the total hours, so whole days drop out: 1 day 02:03:04.5 becomes
    /// 02:03:04.
    /// </summary>
    public static TimeSpan StripMilliseconds(TimeSpan span) => new(span.Hours, span.Minutes, span.Seconds);

    /// <summary>
    /// Weeks past the end reuse the last entry: with 4 entries, index 6 gives entry 3. The list
    /// must not be empty, or the index becomes -1.
    /// </summary>
    public WeeklyRewardInfo GetWeeklyRewards(int weekIndex) => allRewards[Math.Min(weekIndex, allRewards.Count - 1)];

    public override void Show()
    {
        base.Show();
        UpdateDailyView();
    }

    public void ClaimReward()
    {
        if (!IsClaimable)
        {
            ToastMessagePopup.instance.ShowAnimated("You've already claimed this day's reward! We'll see you tomorrow.");
            return;
        }

        // Taken before the indices move on below; the message and the analytics call also need the
        // day that is being claimed.
        var item = RewardOf(saveData.weekIndex, saveData.dayIndex);
        InventoryManager.instance.AddToInventory(item);
        ResourceDisplayPopup.instance.ShowItems([item], $"Here's your reward for day {saveData.dayIndex + 1}!");
        Analytics.LogDailyClaimed(saveData, LevelStatusChecker.instance.GetCurrentLevel());

        // Day 6 wraps to 0 and completes the week, so week 0, day 6 is followed by week 1, day 0.
        saveData.dayIndex = (saveData.dayIndex + 1) % WeeklyRewardInfo.DAYS;
        if (saveData.dayIndex == 0) saveData.weekIndex++;
        // The next midnight, not 24 hours on: after a claim at 23:50 the next one opens ten
        // minutes later.
        nextRewardDate = Clock.Now.Date.AddDays(1);
        UpdateDailyView();
        // Comes after the indices and the date have changed, so that all of them reach the disk
        // together.
        Save();
        UpdateNotification();
    }

    public void UpdateDailyView()
    {
        var isClaimable = IsClaimable;
        claimButton.Node.IsActive = isClaimable;
        rewardedClaimedText.Node.IsActive = !isClaimable;

        // A week that was just completed stays up until the next one can begin.
        var (week, today) = !isClaimable && saveData is { dayIndex: 0, weekIndex: > 0 }
            ? (saveData.weekIndex - 1, WeeklyRewardInfo.DAYS)
            : (saveData.weekIndex, saveData.dayIndex);
        // For a week just completed, today is 7, so each of the days 0 to 6 lies below it and gets
        // a tick.
        for (var day = 0; day < WeeklyRewardInfo.DAYS; day++)
        {
            rewardViews[day].Initialize(RewardOf(week, day));
            rewardViews[day].icon.SetState(
                day < today ? ItemIcon.State.Tick
                : day > today ? ItemIcon.State.Shade
                : isClaimable ? ItemIcon.State.Shine : ItemIcon.State.Regular);
        }
    }

    public void UpdateNotification() => SideBadge.Set(dailyMenuButtonRect, IsClaimable);

    public void Load()
    {
        if (SaveUtility.TryLoadFromDisk(identifier.GetIdentifier(), out DailyRewardSaveData? loaded))
        {
            saveData = loaded;
            // When Parse yields null the date becomes now, and the reward can be claimed as soon
            // as the clock has moved past it.
            nextRewardDate = StoredDate.Parse(saveData.nextUnlockDate) ?? Clock.Now;
            return;
        }

        saveData = new DailyRewardSaveData();
        nextRewardDate = Clock.Now;
        Save();
    }

    public void Save()
    {
        saveData.nextUnlockDate = StoredDate.ToText(nextRewardDate);
        SaveUtility.SaveToDisk(saveData, identifier.GetIdentifier());
    }

    public void Cheater_AdvanceDaily()
    {
        if (!DebuggerState.IsDebuggingEnabled()) return;
        // After a claim the date is the coming midnight, so one day back is the midnight just
        // passed and the next claim opens at once.
        nextRewardDate = nextRewardDate.AddDays(-1);
        Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        identifier = Node.Get<PersistentIdentifier>();
        claimButton.ClickedEvent += ClaimReward;
        Load();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CallAfter(FIRST_BADGE_DELAY, KeepBadgeFresh);
    }

    protected override void OnUpdate()
    {
        if (!isShown) return;

        // Midnight can pass while the player watches the countdown.
        if (IsClaimable && !claimButton.Node.IsActive) UpdateDailyView();

        // Negative while a claim is open, but UpdateDailyView has hidden the countdown's label by
        // then.
        var remaining = StripMilliseconds(nextRewardDate - Clock.Now);
        if (remaining == shownRemaining) return;
        shownRemaining = remaining;
        rewardedClaimedText.Text = $"You've already claimed this day's reward!\nRemaining: {remaining:hh\\:mm\\:ss}";
    }

    private void KeepBadgeFresh()
    {
        UpdateNotification();
        // Schedules itself again, so the badge can also appear when midnight passes with the popup
        // closed, where OnUpdate returns early.
        CallAfter(BADGE_INTERVAL, KeepBadgeFresh);
    }

    private RuntimeItem RewardOf(int week, int day)
    {
        // The lookup is not null for days 0 to 6, the range that both the wrapping in ClaimReward
        // and the loop in UpdateDailyView keep to.
        var entry = GetWeeklyRewards(week).GetRewardForDay(day)!;
        return database.GenerateItem(entry.item, entry.amount);
    }
}
