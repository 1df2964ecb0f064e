/*
 * Counts the watches of the rewarded button and saves the count, two locks and their end times, so
 * a wait goes on after the scene is left. CountWatch sets the locks, OnUpdate compares the end
 * times with the clock, and Unlock lifts them. The lock flags decide whether a watch is allowed;
 * the times only tell when to clear them. The button's interactable state has to change along with
 * the flags.
 */
using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Menus.Rewarded;

/// <summary>Limits the rewarded button below it: a short wait after each watch, and a long lock after the last.</summary>
public sealed class LimitedAdRewardController : Component
{
    /// <summary>What a new record holds, whatever <see cref="maxWatches"/> says.</summary>
    private const int FIRST_WATCHES = 5;

    public int maxWatches = FIRST_WATCHES;
    public int openDelay_Seconds = 30;
    public int refreshDelay_Hours = 6;

    private string timerText = "";
    /// <summary>
    /// The second that timerText was made for, so the text is formatted once a second, not every
    /// frame.
    /// </summary>
    private long shownSeconds;
    private RewardedButtonController rewardedButton = null!;
    private PersistentIdentifier identifier = null!;
    private Data saveData = new() { watchesLeft = FIRST_WATCHES };
    private DateTime localAvailableTime;
    private DateTime globalAvailableTime;

    public event Action? RewardGrantedEvent;

    /// <summary>A watch was counted or a lock ended.</summary>
    public event Action? StateChangedEvent;

    public bool CanWatchAds() => !saveData.globalLock && !saveData.localLock;

    public int GetWatchesLeft() => saveData.watchesLeft;

    public string GetTimerText() => timerText;

    protected override void OnCreate()
    {
        identifier = Node.Get<PersistentIdentifier>();
        rewardedButton = Node.GetInChildren<RewardedButtonController>();
        rewardedButton.RewardGrantedEvent += _ => CountWatch();
        Load();
    }

    /// <summary>
    /// Carries a lock loaded in OnCreate over to the button.
    /// </summary>
    protected override void OnStart() => rewardedButton.SetInteractable(CanWatchAds());

    protected override void OnUpdate()
    {
        var now = Clock.Now;
        // The long lock comes first: while it runs, the short one is not looked at.
        if (globalAvailableTime > now)
        {
            ShowTimeLeft(globalAvailableTime - now, @"hh\:mm\:ss");
            return;
        }

        if (saveData.globalLock)
        {
            // Only the end of the long lock refills the watches; the short one leaves the count
            // alone.
            saveData.watchesLeft = maxWatches;
            Unlock();
        }

        if (localAvailableTime > now) ShowTimeLeft(localAvailableTime - now, @"mm\:ss");
        else if (saveData.localLock) Unlock();
    }

    private void CountWatch()
    {
        saveData.watchesLeft--;
        saveData.localLock = true;
        localAvailableTime = Clock.Now.AddSeconds(openDelay_Seconds);
        // With one watch left, this one brings the count to 0 and starts the 6-hour lock on top of
        // the 30-second one.
        if (saveData.watchesLeft <= 0)
        {
            saveData.globalLock = true;
            globalAvailableTime = Clock.Now.AddHours(refreshDelay_Hours);
        }

        // Locks and button are set before the events, because listeners such as LimitedAdBlocker
        // read CanWatchAds when called.
        rewardedButton.SetInteractable(false);
        RewardGrantedEvent?.Invoke();
        StateChangedEvent?.Invoke();
        Save();
    }

    private void Unlock()
    {
        saveData.globalLock = saveData.localLock = false;
        Save();
        timerText = "";
        rewardedButton.SetInteractable(true);
        StateChangedEvent?.Invoke();
    }

    private void ShowTimeLeft(TimeSpan left, string format)
    {
        var seconds = (long)left.TotalSeconds;
        // Fractions are cut off, so 29.9 seconds reads 00:29. The empty text left by Unlock forces
        // a new one even if the second is the same.
        if (seconds != shownSeconds || timerText == "") (shownSeconds, timerText) = (seconds, left.ToString(format));
    }

    private void Load()
    {
        // Without a record the defaults are written, and both end times stay at DateTime.MinValue,
        // long past.
        if (!SaveUtility.TryLoadFromDisk(identifier.GetIdentifier(), out Data? saved))
        {
            Save();
            return;
        }

        saveData = saved;
        // A time that cannot be read counts as long past, so OnUpdate lifts its lock at once.
        localAvailableTime = StoredDate.Parse(saved.localTimeString) ?? DateTime.MinValue;
        globalAvailableTime = StoredDate.Parse(saved.globalTimeString) ?? DateTime.MinValue;
    }

    private void Save()
    {
        // The DateTime fields are the working values; the record's texts are brought up to date
        // only here, just before writing.
        saveData.localTimeString = StoredDate.ToText(localAvailableTime);
        saveData.globalTimeString = StoredDate.ToText(globalAvailableTime);
        SaveUtility.SaveToDisk(saveData, identifier.GetIdentifier());
    }

    public sealed class Data : SaveData
    {
        public bool globalLock;
        public bool localLock;
        public int watchesLeft;
        public string localTimeString = "";
        public string globalTimeString = "";
    }
}
