/*
 * Works out from the level data whether equipment and challenges are open, and shuts the buttons
 * of those that are not. GateRoutine, started in OnStart, sets both properties first, raises
 * FeaturesUpdatedEvent a frame later, and only after two more frames replaces the listeners of
 * closed buttons. Readers of the properties should therefore wait for the event.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Shell;

/// <summary>Keeps the equipment tab and the challenges closed until enough levels are cleared. It decides once a menu load.</summary>
public sealed class MenuProgressionManager : MonoSingleton<MenuProgressionManager>
{
    private const string LAST_EQ_AVAIL_KEY = "lastEqAvailability";
    private const string LAST_CHALLENGE_AVAIL_KEY = "lastChallengeAvailability";
    /// <summary>
    /// Counted from zero: index 3 is the level that the toast calls level 4.
    /// </summary>
    private const int EQUIPMENT_LEVEL_INDEX = 3;
    private const int CHALLENGE_LEVEL_INDEX = 4;

    public required Button equipmentPanelButton;
    public required Button challengeStageButton;

    /// <summary>Raised once, when both availabilities are known.</summary>
    public event Action? FeaturesUpdatedEvent;

    public bool equipmentsAvailable { get; private set; }

    public bool challengesAvailable { get; private set; }

    public void ShowEquipmentToast() => ShowToast(EQUIPMENT_LEVEL_INDEX);

    public void ShowChallengeToast() => ShowToast(CHALLENGE_LEVEL_INDEX);

    protected override void OnStart() => StartRoutine(GateRoutine());

    private static void ShowToast(int levelIndex) =>
        ToastMessagePopup.instance.ShowAnimated($"Clear level {levelIndex + 1} to gain access!", 2);

    /// <summary>
    /// Availability comes from the level data alone. The flag under seenKey only keeps the unlock
    /// from being logged again on later menu loads.
    /// </summary>
    private static bool CheckFeature(int levelIndex, string feature, string seenKey)
    {
        var isAvailable = LevelStatusChecker.instance.GetLevelInfo(levelIndex).data.isCompleted;
        if (isAvailable && !SaveUtility.BoolDatabase.Get(seenKey, false))
        {
            Analytics.LogFeatureUnlocked(feature);
            SaveUtility.BoolDatabase.Set(seenKey, true);
        }

        return isAvailable;
    }

    /// <summary>
    /// The button still takes taps, but all its former listeners are gone and a tap only shows the
    /// toast.
    /// </summary>
    private static void Close(Button button, Action showToast)
    {
        button.RemoveListeners();
        button.ClickedEvent += showToast;
    }

    private IEnumerator<Wait> GateRoutine()
    {
        equipmentsAvailable = CheckFeature(EQUIPMENT_LEVEL_INDEX, Analytics.EQUIPMENT_FEATURE, LAST_EQ_AVAIL_KEY);
        challengesAvailable = CheckFeature(CHALLENGE_LEVEL_INDEX, Analytics.CHALLENGE_FEATURE, LAST_CHALLENGE_AVAIL_KEY);
        // Gives other components a frame to subscribe before the event, which is not repeated for
        // latecomers.
        yield return Wait.Frame;

        FeaturesUpdatedEvent?.Invoke();

        // By then the buttons' owners have added the listeners that are to be taken off.
        yield return Wait.Frames(2);
        if (!equipmentsAvailable) Close(equipmentPanelButton, ShowEquipmentToast);
        if (!challengesAvailable) Close(challengeStageButton, ShowChallengeToast);
    }
}
