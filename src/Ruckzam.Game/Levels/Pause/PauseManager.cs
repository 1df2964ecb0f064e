using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Pause;

/// <summary>The pause popup. While it is open, game time and the countdown stand still.</summary>
public sealed class PauseManager : MonoSingleton<PauseManager>, ITimerUser
{
    public required Node popUpHolder;
    public required Button homeButton;
    public required Button resumeButton;
    public required Button exitPopUpButton;

    public void AnimateWindowOpen()
    {
        // Closing starts the countdown, which would win a level that has not begun, or win one a second time.
        if (!GameManager.instance.isLevelActive) return;

        Node.Get<CanvasVisibilityController>().Show();
        TimerManager.instance.PauseTimeScale(this);
        TimerManager.instance.PauseLevelTimer(this);
        popUpHolder.LocalScale = Vector3.Zero;
        popUpHolder.TweenScale(1, 0.3f).Eased(Ease.Linear).InRealTime();
    }

    public void CloseWindow()
    {
        Node.Get<CanvasVisibilityController>().Hide();
        TimerManager.instance.ResumeTimeScale(this);
        TimerManager.instance.ResumeLevelTimer(this);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Click);
    }

    /// <summary>Abandons the level without ending it, so nothing is recorded and nothing is paid.</summary>
    public void HomeButtonOnClicked()
    {
        LevelProgressSaver.EraseLevelProgress();
        Time.Scale = 1;
        AudioListener.IsPaused = false;
        var run = GameInitializer.instance.loadedData;
        Analytics.LogLevelQuit(run.levelIndex, run.isChallenge, TimerManager.instance.GetElapsedTime());
        SceneLoader.LoadScene(SceneIndexes.MENU_SCENE_INDEX, false);
    }

    protected override void OnStart()
    {
        homeButton.ClickedEvent += HomeButtonOnClicked;
        resumeButton.ClickedEvent += CloseWindow;
        exitPopUpButton.ClickedEvent += CloseWindow;
    }
}
