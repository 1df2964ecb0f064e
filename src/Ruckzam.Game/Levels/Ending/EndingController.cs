/*
 * Holds the parts of an ending screen, its figures and its two buttons. OnStart wires the buttons
 * and makes the graphics invisible, so that EndGameRoutine can reveal them. The success screen
 * starts that routine itself on LevelSuccessEvent, while the fail screen has it started by
 * ReviveManager. The home button erases the saved progress and loads the menu; the other one pays
 * through UnlockRewarded once its reward is granted. The doubled gold then waits in doubledGold
 * until its cell exists in lootViews.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Loot;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Game.Levels.Ending;

/// <summary>
/// Decides the sound of the title, and whether the screen starts itself on success.
/// </summary>
public enum SelectCanvas { FailCanvas, SuccessCanvas }

/// <summary>
/// The screen of a won or a lost level. Its first child is its backdrop. Every graphic in it is either invisible or
/// opaque, so what is to be translucent has to be so in its sprite.
/// </summary>
public sealed partial class EndingController : Component
{
    public required SelectCanvas selectCanvas;
    public required MissionSO doubleCurrencyMission;
    public required Label damageText;
    public required Label killedText;
    public required Label levelNameText;
    public required Label inGameTimeText;
    public required Image endingImage;
    public required Image timeRecordImage;
    public required Image damageImage;
    public required Image killedImage;
    public required Image lootImage;
    public required Node lootHolder;
    public required Template<GameItemView> itemViewPrefab;
    public required Button homeButton;
    public required Button doubleCoinButton;

    /// <summary>Becomes active with the title.</summary>
    public Node? celebration;

    private readonly List<GameItemView> lootViews = [];
    private ResourceController coinResource = null!;
    /// <summary>
    /// The position counts in the level's rewards and is used as the index of the cell. Null while
    /// no cell is waiting to be redrawn.
    /// </summary>
    private (int Position, RuntimeItem Item)? doubledGold;

    private static GameplayData Run => GameInitializer.instance.loadedData;

    /// <summary>
    /// Makes the graphics invisible at once, without any animation.
    /// </summary>
    public static void FadeIn(Node holder) => SetAlpha(holder, 0);

    /// <summary>
    /// Makes the graphics opaque at once; the reveal shows its parts with it.
    /// </summary>
    public static void FadeOut(Node holder) => SetAlpha(holder, 1);

    public void SetLevelName() => levelNameText.Text = LevelStatusChecker.instance.levels[Run.levelIndex].levelName;

    public void SetText()
    {
        damageText.Text = NumberFormatter.FormatNumber(DamageCalculator.instance.GetTotalGivenDamage());
        SetInGameTimeText();
        killedText.Text = $"{GeneralAIListHolder.instance.GetTotalKilledEnemy()}";
    }

    public void SetInGameTimeText()
    {
        // The cast drops the fraction, and the minutes run on past an hour: 125.9 gives 02:05 and
        // 6000 gives 100:00.
        var seconds = (int)TimerManager.instance.GetElapsedTime();
        inGameTimeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    public void HomeButtonOnClicked()
    {
        LevelProgressSaver.EraseLevelProgress();
        SceneLoader.LoadScene(SceneIndexes.MENU_SCENE_INDEX, false);
    }

    public void OnTapRewardedClaim(RewardedButtonController button) => UnlockRewarded();

    /// <summary>Pays the first gold reward a second time.</summary>
    public void UnlockRewarded()
    {
        LevelProgressSaver.EraseLevelProgress();
        doubleCoinButton.Interactable = false;
        doubleCurrencyMission.AddProgress(1, skipSiblings: false);

        // Only the first gold counts. With a sword, 50 gold and 20 gold, 50 is added and the cell
        // at position 1 is to show 100.
        foreach (var (position, reward) in LootManager.GetLevelRewards().Index())
        {
            if (reward.item is not ResourceItemDataSO { resourceType: ResourceType.Gold }) continue;
            coinResource.AddResource(reward.amount);
            AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Money_Plural);
            // The with expression makes a copy, so the level's own reward keeps its amount.
            doubledGold = (position, (reward with { amount = 2 * reward.amount }).GenerateItem());
            ShowDoubledGold();
            break;
        }

        Analytics.LogLevelEndDoubleRewardClaimed(Run.levelIndex, GameManager.instance.isLevelSuccessful, Run.isChallenge);
    }

    protected override void OnStart()
    {
        doubleCoinButton.Interactable = true;
        coinResource = ResourceManager.instance.GetResource(ResourceType.Gold);
        homeButton.ClickedEvent += HomeButtonOnClicked;
        doubleCoinButton.Node.Get<RewardedButtonController>().RewardGrantedEvent += OnTapRewardedClaim;
        FadeIn(Node);
        SetLevelName();
        if (selectCanvas == SelectCanvas.SuccessCanvas) GameManager.instance.LevelSuccessEvent += () => StartRoutine(EndGameRoutine());
    }

    private static void SetAlpha(Node holder, float alpha)
    {
        // Inactive graphics are included, or one that is activated later would show before its
        // step.
        foreach (var graphic in holder.FindAllInChildren<Graphic>(includeInactive: true)) graphic.Alpha = alpha;
    }

    /// <summary>With much loot, the gold can be doubled before its cell has appeared; then that cell calls this.</summary>
    private void ShowDoubledGold()
    {
        // At position 2 with two cells the pair is kept, and the call that follows the third cell
        // draws it.
        if (doubledGold is not var (position, item) || position >= lootViews.Count) return;
        lootViews[position].Initialize(item, disableDetails: true);
        lootViews[position].icon.SetState(ItemIcon.State.Shine);
        // Cleared, or each later cell would draw the gold again.
        doubledGold = null;
    }
}
