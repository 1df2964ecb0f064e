/*
 * Works out rewards from the time since the stored claim date, shows them and pays them.
 * CalculateRewards serves the grid, the badge and the claim alike, scaling the table chosen by
 * GetIncomeList by the share of a day that has passed. ClaimIncome adds the items and then
 * restarts the clock through StartAccruing, which also replaces the reminder. OnUpdate only keeps
 * the badge current.
 */
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.Reminders;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Game.Menus.IdleRewards;

/// <summary>Pays what has accrued since the last claim, for up to a day, whether the game ran or not.</summary>
public sealed class OfflineIncomePopup : BasePopup<OfflineIncomePopup>
{
    /// <param name="levelIndex">The level from which on the table applies.</param>
    /// <param name="rewards">The amounts of a full day, before the boost.</param>
    public sealed record Income(int levelIndex, IReadOnlyList<StaticItem<CommonItemDataSO>> rewards);

    public const int SUBBED_TIMEOUT_HOURS = 24;
    public const string SAVE_NAME = "n_offlineIncomeTime";

    /// <summary>The subscription's boost, which every player has.</summary>
    public const int BOOST = 4;

    /// <summary>
    /// Any value but NO_NOTIFICATION means a reminder is already scheduled, and
    /// TryScheduleDailyNotification then does nothing.
    /// </summary>
    private static int dailyPushID = LocalNotificationManager.NO_NOTIFICATION;

    /// <summary>Also how often the badge is refreshed.</summary>
    public required int minimumMinutesBeforeIncome;
    public required MissionSO offlineIncomeClaimMission;
    public required ItemDatabaseSO itemDatabase;
    public required Button claimButton;
    public required RewardedButtonController rewardedButton;
    public required IReadOnlyList<Income> incomeEntries;
    public required UiRect offlineIncomeRect;

    private readonly NamedLogger logger = new("OfflIncm");
    private ItemGridView gridView = null!;
    private float nextNotificationUpdateTimestamp;

    /// <summary>Negative while the clock is set back.</summary>
    public static TimeSpan TimeSinceClaim => Clock.Now - StoredDate.Get(SAVE_NAME) ?? TimeSpan.Zero;

    public static void ClearDailyNotification()
    {
        LocalNotificationManager.ClearNotification(dailyPushID);
        dailyPushID = LocalNotificationManager.NO_NOTIFICATION;
    }

    /// <summary>
    /// The reminder falls due 24 hours after the claim, the moment at which the share of a day
    /// reaches its cap.
    /// </summary>
    public static void TryScheduleDailyNotification(DateTime lastClaimDate)
    {
        if (dailyPushID != LocalNotificationManager.NO_NOTIFICATION) return;
        dailyPushID = LocalNotificationManager.ScheduleNotification(
            "Offline Income Rewards", "Your offline income rewards are ready!", lastClaimDate.AddHours(SUBBED_TIMEOUT_HOURS));
    }

    /// <summary>
    /// Moves only the date; StartAccruing is the call that renews the reminder too.
    /// </summary>
    public static void ResetTimer() => StoredDate.Set(SAVE_NAME, Clock.Now);

    public override void Show()
    {
        base.Show();
        var items = CalculateRewards();
        gridView.CreateNewGrid(items);
        claimButton.Interactable = items.Count > 0;
        rewardedButton.SetInteractable(items.Count > 0);
    }

    /// <summary>
    /// The amount is rounded down before the boost, so results are multiples of 4. After 6 hours a
    /// reward of 10 has the share 360 / 1440 = 0.25, which gives floor(2.5) = 2 and pays 8. A
    /// reward whose share comes to less than 1 drops out, so the list can be empty.
    /// </summary>
    public List<RuntimeItem> CalculateRewards()
    {
        var minutes = TimeSinceClaim.TotalMinutes;
        // Too short a time, or a negative one, gives 0 and so no items; beyond 1440 minutes the
        // share stays at 1.
        var share = minutes < minimumMinutesBeforeIncome
            ? 0
            : Math.Clamp(MathF.Round((float)minutes) / (SUBBED_TIMEOUT_HOURS * 60), 0, 1);
        return
        [
            .. GetIncomeList()
                .Select(reward => itemDatabase.GenerateItem(reward.item, BOOST * (int)MathF.Floor(share * reward.amount)))
                .Where(item => item.amount > 0),
        ];
    }

    /// <summary>The table of the highest level reached; of two for one level, the later.</summary>
    public IReadOnlyList<StaticItem<CommonItemDataSO>> GetIncomeList()
    {
        var level = LevelStatusChecker.instance.GetCurrentLevel();
        Income? best = null;
        foreach (var entry in incomeEntries)
        {
            // With entries for levels 0, 5 and 10, level 7 gets the one for 5, in whatever order
            // they are listed. If no entry fits, best stays null and the income is empty.
            if (entry.levelIndex <= level && entry.levelIndex >= (best?.levelIndex ?? 0)) best = entry;
        }

        if (DebuggerState.IsDebuggingEnabled() || App.IsEditor) logger.Log($"Active income entry index: {best?.levelIndex ?? 0}");
        return best?.rewards ?? [];
    }

    public void ClaimIncome(int multiplier)
    {
        // Calculated afresh instead of read from the grid, so time spent with the popup open
        // counts. The multiplier comes after the rounding: 8 becomes 16.
        var items = CalculateRewards().ConvertAll(item => item with { amount = item.amount * multiplier });

        // The clock was set back under the open popup: restarting there would pay the same hours twice.
        if (items.Count == 0) return;

        foreach (var item in items) InventoryManager.instance.AddToInventory(item);
        // Has to follow the calculation, which reads the old date, and precede UpdateNotification,
        // which needs the new one to turn the badge off.
        StartAccruing();
        UpdateNotification();
        ResourceDisplayPopup.instance.ShowItems(items, "Here's your offline income!", Hide);
        offlineIncomeClaimMission.AddProgress(1, skipSiblings: false);
        Analytics.LogOfflineIncomeClaimed(doubleClaim: multiplier > 1, LevelStatusChecker.instance.GetCurrentLevel());
    }

    public void OnTapRegularClaim() => ClaimIncome(1);

    public void OnTapRewardedClaim(RewardedButtonController button) => ClaimIncome(2);

    public void UpdateNotification() => SideBadge.Set(offlineIncomeRect, CalculateRewards().Count > 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        gridView = Node.GetInChildren<ItemGridView>();
        claimButton.ClickedEvent += OnTapRegularClaim;
        rewardedButton.RewardGrantedEvent += OnTapRewardedClaim;
        // Due at once, so the first update sets the badge without waiting out an interval.
        nextNotificationUpdateTimestamp = Time.Now;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Without a stored date nothing has accrued yet, so the clock starts now.
        if (StoredDate.Get(SAVE_NAME) is { } lastClaim) TryScheduleDailyNotification(lastClaim);
        else StartAccruing();
    }

    protected override void OnUpdate()
    {
        if (Time.Now < nextNotificationUpdateTimestamp) return;
        // Minutes become seconds here: a minimum of 10 means a refresh every 600 s.
        nextNotificationUpdateTimestamp = Time.Now + minimumMinutesBeforeIncome * 60;
        UpdateNotification();
    }

    private static void StartAccruing()
    {
        ResetTimer();
        // Must come before scheduling, which returns early while an ID is held.
        ClearDailyNotification();
        TryScheduleDailyNotification(Clock.Now);
    }
}
