/*
 * Keeps the index of the selected level and draws that level. OnCreate restores the stored index,
 * OnStart draws it, and both arrows go through StepTo, which stores the new index, redraws and
 * raises the event. Listeners join through Follow, which spares them a separate first read.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Levels.Catalogue;

namespace Ruckzam.Game.Menus.LevelChoice;

/// <summary>Shows one level at a time. The arrows reach as far as the first locked level.</summary>
public sealed class LevelSelect : MonoSingleton<LevelSelect>
{
    public const string LEVEL_INDEX_KEY = "selectedLevelIndex";

    public required Button rightButton;
    public required Button leftButton;
    public required Image levelBackground;
    public required Label levelText;
    public required Label gameTime;

    /// <summary>Raised after each step, with the new index.</summary>
    public event Action<int>? LevelSelectionChangedEvent;

    public int selectedLevelIndex { get; private set; }

    private static int LastIndex => LevelStatusChecker.instance.GetLevelCount() - 1;

    /// <summary>Chooses the level that the menu next opens on.</summary>
    public static void SetLevelSelection(int index) => Preferences.SetInt(LEVEL_INDEX_KEY, index);

    /// <summary>Calls the listener with the present selection, and then with every new one.</summary>
    public void Follow(Action<int> listener)
    {
        LevelSelectionChangedEvent += listener;
        listener(selectedLevelIndex);
    }

    public void UpdateVisual()
    {
        var level = LevelStatusChecker.instance.GetLevelInfo(selectedLevelIndex);
        levelBackground.Sprite = level.background;
        levelText.Text = $"{selectedLevelIndex + 1} - {level.levelName}";
        leftButton.Interactable = selectedLevelIndex != 0;
        // The selected level itself must be unlocked: with 0 to 2 unlocked, the arrow still leads
        // from 2 to the locked 3 and goes off there.
        rightButton.Interactable = LevelStatusChecker.instance.IsLevelUnlocked(selectedLevelIndex) && selectedLevelIndex != LastIndex;
        gameTime.Text = level.data.GetFormattedSurvivalTime();
    }

    public void OnTapRightButton() => StepTo(selectedLevelIndex + 1);

    public void OnTapLeftButton() => StepTo(selectedLevelIndex - 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        rightButton.ClickedEvent += OnTapRightButton;
        leftButton.ClickedEvent += OnTapLeftButton;
        // Pulls a stored index back into the list: with 10 levels, 12 becomes 9. There must be at
        // least one level, as Clamp throws when its maximum is below its minimum.
        selectedLevelIndex = Math.Clamp(Preferences.GetInt(LEVEL_INDEX_KEY), 0, LastIndex);
    }

    protected override void OnStart() => UpdateVisual();

    private void StepTo(int index)
    {
        // A step past either end does nothing, not even the click sound.
        if (index < 0 || index > LastIndex) return;

        // Set before the redraw and the event, so listeners that read the property see the new
        // level.
        selectedLevelIndex = index;
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Click);
        SetLevelSelection(index);
        UpdateVisual();
        LevelSelectionChangedEvent?.Invoke(index);
    }
}
