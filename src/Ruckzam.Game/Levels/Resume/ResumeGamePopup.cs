/*
 * Queues itself at start if a progress file exists, and shows itself when the queue calls
 * OnAction. Continuing also needs the hand-off record, which tells the loader what run to launch.
 * Declining, or a hand-off that can't be loaded, ends in ClearProgressAndHide, after which the
 * level can no longer be resumed.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Levels.Resume;

/// <summary>Offers to continue the level in which the game was closed.</summary>
public sealed class ResumeGamePopup : BasePopup<ResumeGamePopup>
{
    private const int LANDING_PRIORITY = 9999;

    private LandingActionQueueManager.LandingAction? actionHandle;

    /// <summary>
    /// Taps count only while the popup is shown and nothing is launching; an exit tapped during a
    /// launch would erase the progress that the level is about to load.
    /// </summary>
    private bool IsAnswered => !isShown || GameLoader.instance.isLaunching;

    public void OnAction(LandingActionQueueManager.LandingAction handle)
    {
        actionHandle = handle;

        // The player was quicker than the queue and has started a new run.
        if (!GameLoader.instance.isLaunching) Show();
    }

    /// <summary>The landing action stays open: the menu ends before another could start.</summary>
    public void OnTapContinue()
    {
        if (IsAnswered) return;
        if (!LevelStatusChecker.instance.TryLoadHandOff(out var run))
        {
            ToastMessagePopup.instance.ShowAnimated("Sorry, an error occured while loading your progress :(", 4);
            ClearProgressAndHide();
            Log.Error("Level progress file exists but GameLoader file does not! This should not happen, unless you are in editor.");
            return;
        }

        Analytics.LogLevelResumed(run.levelIndex, run.isChallenge);
        GameLoader.instance.LoadSceneOf(run);
    }

    public void OnTapExit()
    {
        if (IsAnswered) return;
        // Without a hand-off only the report is skipped; the progress is cleared either way.
        if (LevelStatusChecker.instance.TryLoadHandOff(out var run)) Analytics.LogLevelNotResumed(run.levelIndex, run.isChallenge);
        ClearProgressAndHide();
    }

    public void ClearProgressAndHide()
    {
        // The handle is null until the queue has called OnAction; the progress is erased even
        // then.
        actionHandle?.Complete();
        LevelProgressSaver.EraseLevelProgress();
        Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (LevelProgressSaver.TryLoadProgressFromDisk(out _))
            LandingActionQueueManager.instance.AddToQueue(OnAction, LANDING_PRIORITY);
    }
}
