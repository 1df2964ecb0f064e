/*
 * ShowDetails fills the popup from the level's data and remembers which challenge it describes.
 * OnTapPlay hands that pair to GameLoader, which takes the stamina and starts the run, or opens
 * the energy popup.
 */
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Levels.Launch;

/// <summary>Describes one challenge of a level and starts it.</summary>
public sealed class ChallengeDetailsPopup : BasePopup<ChallengeDetailsPopup>
{
    public const int STAMINA_COST = 10;

    public required Label levelNameLabel;
    public required Label enemyModifiersLabel;
    public required GameItemView rewardView;
    public required Image difficultyImage;
    public required IReadOnlyList<Sprite> difficultySprites;

    private int levelIndex;
    private int challengeIndex;

    public void ShowDetails(int levelIndex, int challengeIndex, bool isClaimed)
    {
        Show();
        (this.levelIndex, this.challengeIndex) = (levelIndex, challengeIndex);
        var level = LevelStatusChecker.instance.GetLevelInfo(levelIndex);
        var (hp, speed) = level.GetChallengeModifiers(challengeIndex);
        levelNameLabel.Text = level.levelName;
        // The invariant culture keeps the point as decimal mark, so 1.5 reads "x1.5" in any
        // language setting.
        enemyModifiersLabel.Text = FormattableString.Invariant($"Enemy HP x{hp}\nEnemy speed x{speed}");
        // The challenge's index also picks the sprite and, below, the reward, so both lists need
        // an entry for each difficulty, in the same order.
        difficultyImage.Sprite = difficultySprites[challengeIndex];
        rewardView.Initialize(level.challengeFirstCompletionRewards[challengeIndex].GenerateItem(), false);
        // A claimed reward changes only the icon; the challenge can still be played.
        rewardView.icon.SetState(isClaimed ? ItemIcon.State.Tick : ItemIcon.State.Regular);
    }

    public void OnTapPlay() => GameLoader.instance.PayAndLoadLevel(STAMINA_COST, levelIndex, isChallenge: true, challengeIndex);
}
