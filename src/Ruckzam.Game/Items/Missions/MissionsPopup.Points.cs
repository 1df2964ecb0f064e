/*
 * Turns the points of claimed missions into a progress bar and a row of rewards that unlock at
 * even steps. RewardState is the one place that decides whether a reward is claimed, ready or out
 * of reach, and the icons, the tap handler and the badges all go by it. Claimed flags live in the
 * save data, one list per span.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Missions;

// The point bar and its rewards.
public sealed partial class MissionsPopup
{
    public const int REWARD_COUNT = 5;
    public const int FULL_POINTS = REWARD_COUNT * POINTS_PER_REWARD;

    private const int POINTS_PER_REWARD = 20;

    /// <summary>
    /// Index 0 needs 20 points and index 4 needs 100, which equals FULL_POINTS.
    /// </summary>
    public static int CalculateRequiredPoints(int index) => (index + 1) * POINTS_PER_REWARD;

    public IReadOnlyList<StaticItem<CommonItemDataSO>> GetRewardsForSpan(RewardSpan span) =>
        span == RewardSpan.Daily ? dailyRewards : weeklyRewards;

    /// <summary>
    /// This is the save data's own list, so a flag set in it is written by the next Save.
    /// </summary>
    public List<bool> GetClaimedStateForSpan(RewardSpan span) =>
        span == RewardSpan.Daily ? saveData.dailyClaimedStates : saveData.weeklyClaimedStates;

    /// <summary>A mission's points count once it is claimed.</summary>
    public int CalculateTotalPointsForSpan(RewardSpan span) => GetMissionsForSpan(span)
        .Where(mission => mission.IsCompleted() && mission.IsClaimed()).Sum(mission => mission.completionPoint);

    public void UpdatePointRewardsView(RewardSpan span)
    {
        var points = CalculateTotalPointsForSpan(span);
        totalPointsCounter.Text = $"{points}";
        // The cast avoids integer division, and the clamp keeps 120 points at a full bar.
        pointProgressFill.FillAmount = Math.Clamp((float)points / FULL_POINTS, 0, 1);
        // The index joins a reward to its icon and its claimed flag, so the three lists must share
        // one order and the first must not be the longest.
        foreach (var (index, reward) in GetRewardsForSpan(span).Index())
            iconButtonPairs[index].icon.SetItemIcon(reward.item, reward.amount, RewardState(span, index));
    }

    public void OnTapPointRewardIconButton(int index)
    {
        var item = GetRewardsForSpan(displayedSpan)[index].GenerateItem();
        // Rewards that are out of reach and those already claimed both show their details instead.
        if (!CanClaimReward(displayedSpan, index))
        {
            PopupManager.instance.ShowItemDetails(item);
            return;
        }

        InventoryManager.instance.AddToInventory(item);
        ResourceDisplayPopup.instance.ShowItems([item], "Congratz! Here's your reward:");
        // Set before Save and the refresh, since the first writes the flag and the second draws
        // the tick from it.
        GetClaimedStateForSpan(displayedSpan)[index] = true;
        Save();
        RefreshAfterClaim();
    }

    private bool CanClaimReward(RewardSpan span, int index) => RewardState(span, index) == ItemIcon.State.Shine;

    private ItemIcon.State RewardState(RewardSpan span, int index)
    {
        if (GetClaimedStateForSpan(span)[index]) return ItemIcon.State.Tick;
        // With 45 points and nothing claimed, indexes 0 and 1 shine, while index 2 needs 60 and is
        // shaded.
        return CalculateTotalPointsForSpan(span) < CalculateRequiredPoints(index) ? ItemIcon.State.Shade : ItemIcon.State.Shine;
    }
}
