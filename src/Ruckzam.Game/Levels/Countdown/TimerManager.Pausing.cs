namespace Ruckzam.Game.Levels.Countdown;

// The one place where a level stops time. Time runs again when the last pauser of its kind has left.
public sealed partial class TimerManager
{
    private readonly HashSet<ITimerUser> timeScalePausers = [];
    private readonly HashSet<ITimerUser> timerPausers = [];

    public event Action? TimeScaleResumingEvent;
    public event Action? TimeScalePausedEvent;

    public bool IsTimeScalePaused() => Time.Scale < 0.001f;

    public bool IsTimerPaused() => !timerIsRunning || IsTimeScalePaused();

    public void PauseTimeScale(ITimerUser user)
    {
        timeScalePausers.Add(user);
        if (IsTimeScalePaused()) return;
        Time.Scale = 0;
        AudioListener.IsPaused = true;
        TimeScalePausedEvent?.Invoke();
    }

    public void ResumeTimeScale(ITimerUser user)
    {
        timeScalePausers.Remove(user);
        if (timeScalePausers.Count == 0 && IsTimeScalePaused()) ResumeTimeScaleInternal();
    }

    public void ForceResumeTimeScale()
    {
        timeScalePausers.Clear();
        ResumeTimeScaleInternal();
    }

    /// <summary>Holds the countdown alone; game time goes on.</summary>
    public void PauseLevelTimer(ITimerUser user)
    {
        timerPausers.Add(user);
        timerIsRunning = false;
    }

    public void ResumeLevelTimer(ITimerUser user)
    {
        timerPausers.Remove(user);
        if (timerPausers.Count == 0) timerIsRunning = true;
    }

    // A panel can still open while the level is being left; the next scene must not inherit its silence.
    protected override void OnDestroy() => AudioListener.IsPaused = false;

    private void ResumeTimeScaleInternal()
    {
        Time.Scale = 1;
        AudioListener.IsPaused = false;
        TimeScaleResumingEvent?.Invoke();
    }
}
