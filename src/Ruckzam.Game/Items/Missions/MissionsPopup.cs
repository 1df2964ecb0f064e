/*
 * Shows the missions of one span at a time and refreshes the list, the point bar and the tabs
 * together through UpdateViewsForSpan. OnCreate loads the save and connects the buttons, then
 * OnStart schedules the login progress and starts the badge checks. The displayed span is shared
 * state: reward taps, the refresh after a claim and the reset countdown all read it. A claim in a
 * row returns through UpdatedEvent and updates the points and the order without building the rows
 * again.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Missions;

public enum RewardSpan { Daily, Weekly }

/// <summary>Lists the daily or the weekly missions, under a bar of rewards for the points of those that are claimed.</summary>
public sealed partial class MissionsPopup : BasePopup<MissionsPopup>
{
    private const float LOGIN_DELAY = 0.25f;

    private static readonly Color shownTabColor = new(0, 1, 0, 1);
    private static readonly Color otherTabColor = new(0.5f, 0.5f, 0.5f, 1);

    public required Template<MissionView> missionViewPrefab;
    public required UiRect missionViewHolder;
    public required Label totalPointsCounter;
    public required Label resetIndicator;
    public required Image pointProgressFill;

    /// <summary>Advanced at every start of the menu, also on the way back from a level.</summary>
    public required MissionSO loginMission;

    public required IReadOnlyList<IconButtonPair> iconButtonPairs;
    public required Button dailyButton;
    public required Button weeklyButton;

    /// <summary>The menu's button, which carries the badge.</summary>
    public required UiRect missionButtonRect;

    public required IReadOnlyList<StaticItem<CommonItemDataSO>> dailyRewards;
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> weeklyRewards;
    public required IReadOnlyList<MissionSO> dailyMissions;
    public required IReadOnlyList<MissionSO> weeklyMissions;

    private readonly List<MissionView> visibleViews = new(10);
    /// <summary>
    /// Keeps its last value while the popup is hidden, and the reset check goes on using it.
    /// </summary>
    private RewardSpan displayedSpan = RewardSpan.Daily;

    /// <summary>
    /// Overridden so that a plain Show also fills the views, starting from the daily tab.
    /// </summary>
    public override void Show() => ShowAsSpan(RewardSpan.Daily);

    public void ShowAsSpan(RewardSpan span)
    {
        base.Show();
        UpdateViewsForSpan(span);
    }

    public IReadOnlyList<MissionSO> GetMissionsForSpan(RewardSpan span) => span == RewardSpan.Daily ? dailyMissions : weeklyMissions;

    public void UpdateViewsForSpan(RewardSpan span)
    {
        // Stored first, because later taps and refreshes take the span from this field and not
        // from a parameter.
        displayedSpan = span;
        UpdatePointRewardsView(span);
        UpdateMissionsView(span);
        UpdateTabButtons(span);
    }

    public void UpdateMissionsView(RewardSpan span)
    {
        foreach (var view in visibleViews)
        {
            // Detached before the row is destroyed, so that a discarded row can no longer trigger
            // a refresh.
            view.UpdatedEvent -= OnMissionViewUpdated;
            view.Node.Destroy();
        }

        visibleViews.Clear();
        foreach (var mission in GetMissionsForSpan(span))
        {
            var view = missionViewPrefab.Spawn(missionViewHolder.Node);
            view.ShowMission(mission);
            view.UpdatedEvent += OnMissionViewUpdated;
            visibleViews.Add(view);
        }

        UpdateMissionOrder();
        // Brings the list back to its starting position after the rows have changed.
        missionViewHolder.AnchoredY = 0;
    }

    /// <summary>What can be claimed goes to the top, and what has been claimed to the bottom.</summary>
    public void UpdateMissionOrder()
    {
        // Each move acts on the current order, so claimable rows end up reversed: from A
        // claimable, B unfinished, C claimed, D claimable, the result is D, A, B, C. Unfinished
        // rows are not moved themselves.
        foreach (var view in visibleViews.Where(view => view.displayedMission.IsCompleted()))
        {
            if (view.displayedMission.IsClaimed()) view.Node.MoveToFront();
            else view.Node.SiblingIndex = 0;
        }
    }

    public void UpdateTabButtons(RewardSpan span)
    {
        dailyButton.Node.Get<Image>().Color = span == RewardSpan.Daily ? shownTabColor : otherTabColor;
        weeklyButton.Node.Get<Image>().Color = span == RewardSpan.Weekly ? shownTabColor : otherTabColor;
    }

    public void OnMissionViewUpdated(MissionView view) => RefreshAfterClaim();

    public void GrantLogin()
    {
        // Progress also goes to the mission's siblings and stops at each one's target. The badges
        // are then renewed at once instead of at the next interval.
        loginMission.AddProgress(1, skipSiblings: false);
        UpdateNotifications();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Save data is null until this call, and the point bar, the badges and the resets all
        // depend on it.
        Load();
        dailyButton.ClickedEvent += () => UpdateViewsForSpan(RewardSpan.Daily);
        weeklyButton.ClickedEvent += () => UpdateViewsForSpan(RewardSpan.Weekly);
        // Each pass of the loop has its own index variable, so each handler keeps the index of its
        // own button.
        foreach (var (index, pair) in iconButtonPairs.Index()) pair.button.ClickedEvent += () => OnTapPointRewardIconButton(index);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CallAfter(LOGIN_DELAY, GrantLogin);
        StartRoutine(NotificationRoutine());
    }

    private void RefreshAfterClaim()
    {
        // The rows stay in place because a claim arrives from inside a row's click handler, and
        // that row still repaints itself afterwards.
        UpdatePointRewardsView(displayedSpan);
        UpdateMissionOrder();
    }
}
