using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Game.Levels.Tutorial;

/// <summary>Teaches the first level in three steps, each of which stops time: steering, the first gem, the experience bar.</summary>
public sealed partial class GameplayTutorial : MonoSingleton<GameplayTutorial>, ITimerUser
{
    public const string TUTORIAL_KEY = EntrySceneHandler.TUTORIAL_FINISHED_KEY;

    public int letterAmountPerWrite = 2;
    public required Node expBar;
    public required Button returnToMenuButton;

    /// <summary>They lead to the menu too, and the next start must not open this level again.</summary>
    public required IReadOnlyList<Button> endingHomeButtons;
    public required Image expBarOutline;
    public required Node controlsIndicator;
    public required Node expTutorialPanel;
    public required Node expTutorialMask;
    public required Node expBarTutorialPanel;
    public required Node expBarTutorialMask;

    private bool tutorialPauseState;
    private bool isFinished;
    private CharacterInteractionController characterInteraction = null!;

    public void StartGameplayTutorial()
    {
        characterInteraction = CharacterManager.instance.characterInteraction;
        foreach (var button in endingHomeButtons.Append(returnToMenuButton)) button.ClickedEvent += FinishGameplayTutorial;
        TimerManager.instance.TimeScaleResumingEvent += CheckTutorialPauseState;
        StartRoutine(ShowControlsTutorial(2));
    }

    public void FinishGameplayTutorial()
    {
        if (isFinished) return;
        isFinished = true;
        WithdrawSteps();
        TimerManager.instance.TimeScaleResumingEvent -= CheckTutorialPauseState;
        if (tutorialPauseState) SetTutorialPauseState(false);
        Node.Children[0].IsActive = false;
        Preferences.SetInt(TUTORIAL_KEY, 1);
        Node.Destroy(1);
        Analytics.LogTutorialEnded(Analytics.GAMEPLAY_TUTORIAL);
    }

    public void SetTutorialPauseState(bool state)
    {
        tutorialPauseState = state;
        if (state) TimerManager.instance.PauseTimeScale(this);
        else TimerManager.instance.ResumeTimeScale(this);
    }

    /// <summary>Stops time again if something resumed it under a hint.</summary>
    public void CheckTutorialPauseState() => SetTutorialPauseState(tutorialPauseState);

    public void DoExpBarOutlineEffect() =>
        expBarOutline.TweenColor(Color.White.WithAlpha(0), 1).Looped(Tween.FOREVER, LoopMode.Yoyo).InRealTime();

    /// <summary>What is not written yet is there but transparent, so that nothing moves. The text must hold no markup.</summary>
    public IEnumerator<Wait> WriteTextLetterByLetter(Label text)
    {
        var target = text.Text;
        for (var i = 1; i <= target.Length; i++)
        {
            text.Text = $"{target[..i]}<color=#00000000>{target[i..]}</color>";
            if (i % letterAmountPerWrite == 0) yield return Wait.RealSeconds(0.01f);
        }
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(TUTORIAL_KEY) != 0) Node.Destroy();
        else StartGameplayTutorial();
    }
}
