/*
 * Stands between the hero's death and the fail screen. His death pauses the level timer, and
 * LevelFailedEvent starts the countdown and lets FadeOutFadeIn choose between the offer and the
 * ending. Diamonds and a granted reward both lead to Revive, which logs the choice and starts
 * ReviveRoutine, while closing hands over to failEnding. As long as rewarded.IsPending holds,
 * neither the diamond button nor the close button does anything.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Game.Levels.Ending;

/// <summary>Offers the level's one revive, for diamonds or an advertisement. Nothing happens when its countdown ends.</summary>
public sealed class ReviveManager : Component, ITimerUser
{
    public required Label timeText;
    public required Image filledImage;
    public float fillDuration = 1;
    public int numIterations = 8;
    public required Button diamondButton;
    public required Button reviveButton;
    public required Button closeButton;

    /// <summary>The price of a revive.</summary>
    public int remainingDiamond = 30;
    public required EndingController failEnding;

    private ResourceController diamondResource = null!;
    private ButtonInteractableChecker diamondInteractableChecker = null!;
    private RewardedButtonController rewarded = null!;

    private static GameplayData Run => GameInitializer.instance.loadedData;

    public void DiamondButtonOnClicked()
    {
        // The pending check comes first, so that no diamonds are spent while a reward is on its
        // way. If the price can't be paid, no revive follows.
        if (!rewarded.IsPending && diamondResource.TrySpendResource(remainingDiamond, skipAnimation: false)) Revive(withRewarded: false);
    }

    public void OnTapRewardedClaim(RewardedButtonController button) => Revive(withRewarded: true);

    public void ReviveCharacter() => StartRoutine(ReviveRoutine());

    /// <summary>
    /// The timer is paused in the name of this object, and ReviveRoutine resumes it with the same
    /// one.
    /// </summary>
    public void OnCharaterDeath(BaseUnitController unit) => TimerManager.instance.PauseLevelTimer(this);

    public void CloseButtonOnClicked()
    {
        // A revive that is already on its way would otherwise come on top of the loot of a lost level.
        if (rewarded.IsPending) return;
        SetShown(false);
        // The fail screen doesn't start itself, so its routine is started from here, on its own
        // component.
        failEnding.StartRoutine(failEnding.EndGameRoutine());
    }

    public IEnumerator<Wait> FillImageRepeatedly()
    {
        // OnStart has written 8, and the passes then write 7 down to 0, in 8 seconds with the
        // default values. The close button appears after the first pass, so with numIterations at
        // 0 it would stay hidden.
        for (var left = numIterations - 1; left >= 0; left--)
        {
            yield return Wait.For(filledImage.TweenFill(1, fillDuration).Eased(Ease.Linear));
            filledImage.FillAmount = 0;
            timeText.Text = $"{left}";
            closeButton.Node.IsActive = true;
        }
    }

    public void FadeOutFadeIn()
    {
        // Without progress there is only the error and no offer. A reviveState that is already set
        // skips the offer and goes straight to the fail screen.
        if (LevelProgressSaver.instance?.currentProgress is not { } progress)
        {
            Log.Error("LevelProgressSaver.Progress is null.");
        }
        else if (progress.reviveState)
        {
            CloseButtonOnClicked();
            Analytics.LogLevelFailed(Run.levelIndex, Run.isChallenge, TimerManager.instance.GetElapsedTime());
        }
        else
        {
            SetShown(true);
        }
    }

    protected override void OnCreate()
    {
        rewarded = reviveButton.Node.Get<RewardedButtonController>();
        diamondButton.ClickedEvent += DiamondButtonOnClicked;
        rewarded.RewardGrantedEvent += OnTapRewardedClaim;
        closeButton.ClickedEvent += CloseButtonOnClicked;
        diamondInteractableChecker = diamondButton.Node.Get<ButtonInteractableChecker>();
    }

    protected override void OnStart()
    {
        diamondResource = ResourceManager.instance.GetResource(ResourceType.Diamond);
        filledImage.FillAmount = 0;
        timeText.Text = $"{numIterations}";
        closeButton.Node.IsActive = false;
        // Set before CheckElementState, which picks the colours by it.
        diamondButton.Interactable = diamondResource.resourceCount >= remainingDiamond;
        diamondInteractableChecker.CheckElementState();

        GameManager.instance.LevelFailedEvent += () => StartRoutine(FillImageRepeatedly());
        GameManager.instance.LevelFailedEvent += FadeOutFadeIn;
        CharacterManager.instance.characterUnitController.UnitDeathEvent += OnCharaterDeath;
    }

    private void SetShown(bool isShown)
    {
        var group = Node.Get<CanvasGroup>();
        // The node itself stays active; only its look and its input change.
        group.Alpha = isShown ? 1 : 0;
        group.BlocksInput = isShown;
    }

    private void Revive(bool withRewarded)
    {
        Analytics.LogRevived(Run.levelIndex, withRewarded, Run.isChallenge, TimerManager.instance.GetElapsedTime());
        ReviveCharacter();
    }

    private IEnumerator<Wait> ReviveRoutine()
    {
        LevelProgressSaver.instance.SaveLevelProgress();
        CharacterManager.instance.ReviveCharacter();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Warmth);
        // The level timer stays paused for this half second, so the hero is back before the time
        // runs on.
        yield return Wait.RealSeconds(0.5f);
        TimerManager.instance.ResumeLevelTimer(this);
    }
}
