/*
 * Builds the row of survival rewards for the level chosen in LevelSelect, pays them out on a tap
 * and keeps the claims on disk. OnStart loads the flags before it calls Follow, because
 * OnLevelSelectionChanged reads them for each view. A claim is a boolean found by level index and
 * then by the reward's position, so that position is all that ties a saved claim to its reward.
 * After the row is built, TimerRewardNotification searches the levels on either side and badges
 * the arrows.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.LevelChoice;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.TimerRewards;

/// <summary>The selected level's rewards for time survived, and badges on the arrows that lead to unclaimed ones.</summary>
public sealed class TimerRewardManager : MonoSingleton<TimerRewardManager>
{
    public const string REWARD_STATUS_KEY = "timer_reward_claim_status";

    public required UiRect layoutParent;
    public required Template<TimerRewardView> viewPrefab;
    public required Template dotsPrefab;

    private RewardClaimStatusData claimStatus = null!;
    private UiRect leftButtonRect = null!;
    private UiRect rightButtonRect = null!;

    private static int LevelCount => LevelStatusChecker.instance.GetLevelCount();

    public void OnLevelSelectionChanged(int levelIndex)
    {
        // Old views are unhooked first, so a late tap can't reach OnTimerViewTapped, which works
        // on the newly selected level. The dots between views have no TimerRewardView, hence the
        // null check.
        foreach (var child in layoutParent.Node.Children) child.Find<TimerRewardView>()?.RewardViewTappedEvent -= OnTimerViewTapped;
        layoutParent.Node.DestroyChildren();

        var level = Level(levelIndex);
        foreach (var (i, reward) in level.timerRewards.Index())
        {
            if (i > 0) dotsPrefab.Spawn(layoutParent.Node);

            // A won level may have counted a moment less than its full length.
            var isReached = reward.minutesToReward - 1f / 60 < level.data.survivalTime / 60;
            var view = viewPrefab.Spawn(layoutParent.Node);
            // The claim is asked first, since a claimed reward may well be reached too and must
            // not shine again.
            view.Initialize(reward, Flags(levelIndex)[i] ? ItemIcon.State.Tick : isReached ? ItemIcon.State.Shine : ItemIcon.State.Regular);
            view.RewardViewTappedEvent += OnTimerViewTapped;
        }

        TimerRewardNotification(levelIndex);
    }

    public void OnTimerViewTapped(TimerRewardView view, LevelTimerReward reward)
    {
        var item = reward.item.GenerateItem();
        if (view.icon.state != ItemIcon.State.Shine)
        {
            PopupManager.instance.ShowItemDetails(item);
            return;
        }

        // The tick comes before the grant and turns a second tap into a look at the item's
        // details.
        view.Initialize(reward, ItemIcon.State.Tick);
        InventoryManager.instance.AddToInventory(item);
        ResourceDisplayPopup.instance.ShowItems([item], $"Here's your reward for surviving {reward.minutesToReward} mins!");

        var levelIndex = LevelSelect.instance.selectedLevelIndex;
        // Finds the flag's index by the very object the view was given, so two rewards with the
        // same content stay apart. The row must belong to the selected level, or First throws.
        var position = Level(levelIndex).timerRewards.Index().First(entry => ReferenceEquals(entry.Item, reward)).Index;
        Flags(levelIndex)[position] = true;
        Save();
    }

    public void TimerRewardNotification(int currentLevel)
    {
        // Checks from up to but not including until, and stops at the first hit, so an arrow gets
        // at most one badge. At level 3 of 8 the left arrow covers 0 to 2 and the right one 4 to
        // 7; an empty range leaves it cleared.
        void Badge(UiRect arrow, NotificationLocation location, int from, int until)
        {
            NotificationManager.instance.ClearAllNotifications(arrow);
            for (var level = from; level < until; level++)
            {
                if (CheckForNotification(level, arrow, location)) return;
            }
        }

        Badge(leftButtonRect, NotificationLocation.TopRight, 0, currentLevel);
        Badge(rightButtonRect, NotificationLocation.TopLeft, currentLevel + 1, LevelCount);
    }

    /// <summary>Badges the button if a reward waits in that level.</summary>
    public bool CheckForNotification(int levelIndex, UiRect buttonRect, NotificationLocation location)
    {
        var level = Level(levelIndex);
        var isWaiting = level.timerRewards
            .Where((reward, i) => !Flags(levelIndex)[i] && level.data.survivalTime > reward.minutesToReward * 60).Any();
        if (isWaiting)
            NotificationManager.instance.CreateNotification(buttonRect, NotificationType.Plain, location, NotificationAnimationType.Shake);
        return isWaiting;
    }

    /// <summary>Fits the saved flags to the levels and to the rewards that each has now.</summary>
    public void Load()
    {
        SaveUtility.TryLoadFromDisk(REWARD_STATUS_KEY, out RewardClaimStatusData? loaded);
        var saved = loaded?.statusLists ?? [];
        claimStatus = new RewardClaimStatusData();
        for (var level = 0; level < LevelCount; level++) CreateNewStatusEntry(level);

        var fits = saved.Count == LevelCount;
        // Zip stops at the shorter list: with 10 levels saved and 12 now, 10 are copied and the
        // last two stay unclaimed. It wouldn't notice the difference itself, so the counts are
        // compared above.
        foreach (var (old, fitted) in saved.Zip(claimStatus.statusLists))
        {
            fits &= old.list.Count == fitted.list.Count;
            for (var i = 0; i < Math.Min(old.list.Count, fitted.list.Count); i++) fitted.list[i] = old.list[i];
        }

        if (!fits) Save();
    }

    public void Save() => SaveUtility.SaveToDisk(claimStatus, REWARD_STATUS_KEY);

    /// <summary>
    /// Appends, so it must run once for each level in index order for list and level indices to
    /// agree.
    /// </summary>
    public void CreateNewStatusEntry(int levelIndex) =>
        claimStatus.statusLists.Add(new() { list = [.. new bool[Level(levelIndex).timerRewards.Count]] });

    protected override void OnStart()
    {
        Load();
        leftButtonRect = LevelSelect.instance.leftButton.Node.Get<UiRect>();
        rightButtonRect = LevelSelect.instance.rightButton.Node.Get<UiRect>();
        LevelSelect.instance.Follow(OnLevelSelectionChanged);
    }

    private static LevelInfo Level(int levelIndex) => LevelStatusChecker.instance.GetLevelInfo(levelIndex);

    private List<bool> Flags(int levelIndex) => claimStatus.statusLists[levelIndex].list;
}
