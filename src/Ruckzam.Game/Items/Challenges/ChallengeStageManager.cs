/*
 * Lists the challenge rows in a panel and keeps the record of collected rewards. Load must run
 * before the rest, because it fits the record to the level catalogue and the other methods index
 * both by the same level number. Showing the panel rebuilds its rows. A row that hands out a
 * reward raises an event, upon which the claim is recorded and saved and the rows are rebuilt.
 * Independently of the panel, each physics step renews the notifications for waiting rewards.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Items.Challenges;

/// <summary>The panel in which challenges are chosen and their rewards collected. It lies outside the panel, which it hides.</summary>
public sealed class ChallengeStageManager : MonoSingleton<ChallengeStageManager>
{
    public const string SAVE_KEY = "challenge_reward_claim";

    public required Node panelHolder;
    public required Button exitButton;
    public required Button challengeButton;
    public required UiRect challengeHolder;
    public required UiRect notificationHolder;
    public required Template<ChallengeView> challengeViewPrefab;

    private readonly List<ChallengeView> visibleViews = new(20);
    private ChallengeClaimSaveData saveData = null!;

    private static IReadOnlyList<LevelInfo> Levels => LevelStatusChecker.instance.levels;

    public void ShowPanel()
    {
        if (panelHolder.IsActive) return;

        SetPanelShown(true);
        RebuildChallengeList();
    }

    public void HidePanel()
    {
        if (panelHolder.IsActive) SetPanelShown(false);
    }

    /// <summary>Lists the completed levels, and the next one as a locked row.</summary>
    public void RebuildChallengeList()
    {
        foreach (var view in visibleViews)
        {
            view.ChallengeRewardClaimedEvent -= OnChallengeRewardClaimed;
            view.Node.Destroy();
        }

        visibleViews.Clear();
        foreach (var (index, level) in Levels.Index())
        {
            var view = challengeViewPrefab.Spawn(challengeHolder.Node);
            // The row keeps a reference to the record's own list, so a claim recorded later is
            // visible to it.
            view.ShowChallenge(index, saveData.levelStates[index].claimStates, locked: !level.data.isCompleted);
            view.ChallengeRewardClaimedEvent += OnChallengeRewardClaimed;
            visibleViews.Add(view);
            // The first level not completed is still listed and then ends the list: with levels 1
            // and 2 completed, three rows appear and the third is locked.
            if (!level.data.isCompleted) break;
        }
    }

    /// <summary>
    /// Runs after the view has handed out the reward. The claim is saved before the rebuild, which
    /// destroys the view that raised the event.
    /// </summary>
    public void OnChallengeRewardClaimed(ChallengeView view, int challengeIndex)
    {
        saveData.levelStates[view.levelIndex].claimStates[challengeIndex] = true;
        Save();
        RebuildChallengeList();
    }

    /// <summary>Fits the record to the catalogue: new levels start unclaimed and surplus entries are dropped.</summary>
    public void Load()
    {
        saveData = SaveUtility.LoadFromDisk<ChallengeClaimSaveData>(SAVE_KEY) ?? new();
        foreach (var level in saveData.levelStates) level.claimStates.Resize(LevelInfo.Data.CHALLENGE_COUNT, () => false);
        // Only a change in the number of levels is written back here; claim flags resized above
        // reach the disk with the next save.
        if (saveData.levelStates.Count == Levels.Count) return;

        saveData.levelStates.Resize(Levels.Count, () => new());
        Save();
    }

    public void Save() => SaveUtility.SaveToDisk(saveData, SAVE_KEY);

    protected override void OnCreate()
    {
        base.OnCreate();
        challengeButton.ClickedEvent += ShowPanel;
        exitButton.ClickedEvent += HidePanel;
        panelHolder.IsActive = false;
    }

    protected override void OnStart() => Load();

    protected override void OnPhysicsStep()
    {
        // Cleared first, or each step would pile its notifications on those of the last.
        NotificationManager.instance.ClearAllNotifications(notificationHolder);
        for (var index = 0; index < Levels.Count; index++)
        {
            if (!IsRewardWaiting(index)) continue;

            NotificationManager.instance.CreateNotification(
                notificationHolder, NotificationType.Plain, NotificationLocation.TopLeft, NotificationAnimationType.Shake);
        }
    }

    /// <summary>
    /// Stops at the first reward that can be collected, so a level adds one notification however
    /// many wait. The level must be completed too, as its row is shaded otherwise.
    /// </summary>
    private bool IsRewardWaiting(int levelIndex)
    {
        var (status, claimed) = (Levels[levelIndex].data, saveData.levelStates[levelIndex].claimStates);
        for (var challenge = 0; challenge < claimed.Count; challenge++)
        {
            if (status.isCompleted && status.challengeStatus[challenge] && !claimed[challenge]) return true;
        }

        return false;
    }

    private void SetPanelShown(bool isShown)
    {
        // The menu selector and the hero button give way while the panel is shown and return when
        // it closes.
        MenuSelectorController.instance.Node.IsActive = HeroMenuManager.instance.heroPanelButton.Node.IsActive = !isShown;
        panelHolder.IsActive = isShown;
    }
}
