/*
 * Waits for the level to become active, then counts down each frame from the saved or full time
 * while neither the timer nor game time is paused. The label follows in whole seconds, and large
 * numbers take over near the end. At zero, Finish stops the clock, ends the game as a win and
 * erases the saved progress. The pausing methods share timerIsRunning with this code.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Countdown;

/// <summary>The level's countdown, which wins the level when it reaches zero.</summary>
public sealed partial class TimerManager : MonoSingleton<TimerManager>
{
    public const float LEVEL_DURATION = 720;
    public const float CHALLENGE_DURATION = 300;

    public required Label timerText;

    /// <summary>What the countdown's label lies on; it leaves for the last seconds.</summary>
    public required Node timerPlate;

    /// <summary>The large number of each of the last seconds.</summary>
    public required Label lastTimerText;
    public float remainingTime;

    private int shownSeconds = -1;
    private Routine? lastNumberRoutine;

    public event Action? TimerFinishedEvent;

    public bool timerIsRunning { get; private set; }

    public float duration { get; private set; }

    /// <summary>
    /// Needs BeginRoutine to have set both values; with 720 in all and 500 left it gives 220.
    /// </summary>
    public float GetElapsedTime() => duration - remainingTime;

    public void UpdateTimerText()
    {
        // The label is rewritten only when the whole second changes: 719.6 is cut to 719 and shown
        // as 11:59.
        if (shownSeconds == (int)remainingTime) return;
        shownSeconds = (int)remainingTime;
        timerText.Text = $"{shownSeconds / 60:00}:{shownSeconds % 60:00}";
    }

    public void LastTenSecondTimerSet()
    {
        // Starting below 10.5 makes the first number, cut to whole seconds, 10. A new number
        // starts only when the routine of the last one has ended, about a second later.
        if (remainingTime < 10.5f && lastNumberRoutine is not { IsRunning: true }) SetLastTimer();
    }

    public void SetLastTimer()
    {
        timerPlate.IsActive = false;
        lastTimerText.Node.IsActive = true;
        lastNumberRoutine = StartRoutine(LastNumberRoutine());
    }

    protected override void OnStart() => StartRoutine(BeginRoutine());

    protected override void OnUpdate()
    {
        if (IsTimerPaused()) return;
        remainingTime -= Time.Delta;
        if (remainingTime <= 0) Finish();
        UpdateTimerText();
        LastTenSecondTimerSet();
    }

    private IEnumerator<Wait> BeginRoutine()
    {
        duration = GameInitializer.instance.loadedData.isChallenge ? CHALLENGE_DURATION : LEVEL_DURATION;
        while (!GameManager.instance.isLevelActive) yield return Wait.Frame;
        lastTimerText.Node.IsActive = false;
        remainingTime = LevelProgressSaver.TryLoadProgressFromDisk(out var saved) ? saved.remainingTime : duration;
        timerIsRunning = true;
    }

    private void Finish()
    {
        // While this is false OnUpdate returns early, so the countdown does not go on below zero.
        timerIsRunning = false;
        remainingTime = 0;
        TimerFinishedEvent?.Invoke();
        GameManager.instance.EndGame(true);
        LevelProgressSaver.EraseLevelProgress();
        var run = GameInitializer.instance.loadedData;
        Analytics.LogLevelSuccess(run.levelIndex, run.isChallenge);
        HapticManager.instance.TriggerHaptic(HapticManager.HapticType.Heavy);
    }

    private IEnumerator<Wait> LastNumberRoutine()
    {
        lastTimerText.Text = $"{(int)remainingTime}";
        lastTimerText.Node.LocalScale = Vector3.One;
        lastTimerText.Alpha = 1;
        // Both tweens are shorter than the one-second wait, so they are over before the next
        // number resets scale and alpha.
        lastTimerText.Node.TweenScale(5, 0.7f);
        lastTimerText.TweenAlpha(0, 0.9f);
        yield return Wait.Seconds(1);
    }
}
