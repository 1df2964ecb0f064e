/*
 * Starts the selected level for its energy cost, and follows the level selection to show whether
 * that level can be played. Two separate switches hold taps back: Interactable follows the unlock
 * state, and the image's TakesInput covers the opening second.
 */
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Menus.LevelChoice;

/// <summary>The play button. It takes no taps in the menu's first second.</summary>
public sealed class StartGameController : Component
{
    private const float DEAD_SECONDS = 1;
    private const float LOCKED_ALPHA = 0.5f;

    public required int energyCostPerGame;
    public required Image icon;
    public required Label label;
    public required Label count;

    private Button startButton = null!;
    private Shine shineFX = null!;

    public void OnTapStart() => GameLoader.instance.PayAndLoadLevel(energyCostPerGame, LevelSelect.instance.selectedLevelIndex,
        isChallenge: false, challengeIndex: 0);

    public void OnLevelSelectionChanged(int levelIndex)
    {
        var isUnlocked = LevelStatusChecker.instance.IsLevelUnlocked(levelIndex);
        startButton.Interactable = shineFX.Enabled = isUnlocked;
        SetAlpha(isUnlocked ? 1 : LOCKED_ALPHA);
    }

    public void SetAlpha(float alpha)
    {
        label.Alpha = icon.Alpha = alpha;
        // Copied after the label's alpha is set, so the counter gets the label's new look, not the
        // previous one.
        count.Color = label.Color;
    }

    protected override void OnCreate()
    {
        (startButton, shineFX) = (Node.Get<Button>(), Node.GetInChildren<Shine>());
        startButton.ClickedEvent += OnTapStart;
        startButton.Image.TakesInput = false;
    }

    protected override void OnStart()
    {
        LevelSelect.instance.Follow(OnLevelSelectionChanged);
        // Switches back only the image's input. A locked level's button stays non-interactable
        // when the second is over.
        CallAfter(DEAD_SECONDS, () => startButton.Image.TakesInput = true);
    }
}
