/*
 * Runs the tutorial as a chain of event handlers and routines. Enough finger travel ends the
 * steering hint, an enemy's death then leads to the gem hint, and the next gem collected leads to
 * the bar hint, whose touch finishes the tutorial. ShowHint and HideHint stop and resume time
 * around each hint, so waits under a hint run in real time or by frames. WithdrawSteps cuts the
 * chain at whatever point it has reached.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Game.Levels.Experience;

namespace Ruckzam.Game.Levels.Tutorial;

// The steps in their order; each subscribes the next.
public sealed partial class GameplayTutorial
{
    /// <summary>The finger's travel that ends the first step, in screen widths.</summary>
    public const float INPUT_THRESHOLD = 0.3f;

    /// <summary>A spotlight starts at this scale and shrinks to 1.</summary>
    public const float INITIAL_MASK_SCALE = 20;

    private float currentInputAmount;

    private IEnumerator<Wait> ShowControlsTutorial(float delay)
    {
        yield return Wait.For(WaitInPlay(delay));
        ShowHint(controlsIndicator);
        // Time is stopped by now, so the wait must be in real time. Finger travel during it does
        // not count.
        yield return Wait.RealSeconds(0.5f);
        InputManager.instance.TouchContinueEvent += CheckPlayerInput;
        Analytics.LogTutorialStarted(Analytics.GAMEPLAY_TUTORIAL);
    }

    private void CheckPlayerInput(InputManager.TouchData touch)
    {
        currentInputAmount += touch.frameDelta.Length();
        // Travel adds up over frames and separate touches, in any direction: two drags of 0.2 are
        // enough.
        if (currentInputAmount < INPUT_THRESHOLD) return;
        InputManager.instance.TouchContinueEvent -= CheckPlayerInput;
        HideHint(controlsIndicator);
        GeneralAIListHolder.instance.AnEnemyDiedEvent += ShowExpTutorial;
    }

    private void ShowExpTutorial(AIUnitController enemy)
    {
        GeneralAIListHolder.instance.AnEnemyDiedEvent -= ShowExpTutorial;
        StartRoutine(WaitForExpTutorialMaskScale());
    }

    private IEnumerator<Wait> WaitForExpTutorialMaskScale()
    {
        yield return Wait.For(WaitInPlay(0.1f));
        if (Stage.FindAll<CollectibleXPController>() is not [var gem, ..])
        {
            // With no gem in the scene there is nothing to point at, so the next death tries
            // again.
            GeneralAIListHolder.instance.AnEnemyDiedEvent += ShowExpTutorial;
            yield break;
        }

        yield return Wait.For(Spotlight(expTutorialPanel, expTutorialMask, Camera.Main!.WorldToScreen(gem.Node.Position)));
        // Touches are heard only once the spotlight has closed, so an earlier one cannot dismiss
        // the hint.
        InputManager.instance.TouchStartEvent += StopExpTutorial;
    }

    private void StopExpTutorial(InputManager.TouchData touch)
    {
        InputManager.instance.TouchStartEvent -= StopExpTutorial;
        HideHint(expTutorialPanel);
        characterInteraction.XPCollectedEvent += ShowExpBarTutorial;
    }

    private void ShowExpBarTutorial(CollectibleXPController gem)
    {
        characterInteraction.XPCollectedEvent -= ShowExpBarTutorial;
        StartRoutine(WaitForExpBarTutorialMaskScale());
    }

    private IEnumerator<Wait> WaitForExpBarTutorialMaskScale()
    {
        yield return Wait.For(WaitInPlay(0.5f));
        DoExpBarOutlineEffect();
        yield return Wait.For(Spotlight(expBarTutorialPanel, expBarTutorialMask, expBar.Position));
        InputManager.instance.TouchStartEvent += StopExpBarTutorial;
    }

    private void StopExpBarTutorial(InputManager.TouchData touch)
    {
        // The touch handler is still subscribed here; FinishGameplayTutorial removes it through
        // WithdrawSteps.
        HideHint(expBarTutorialPanel);
        FinishGameplayTutorial();
    }

    /// <summary>A hint under an ending screen could not be touched away, and would stop that screen for good.</summary>
    private static IEnumerator<Wait> WaitInPlay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        while (!GameManager.instance.isLevelActive) yield return Wait.Frame;
    }

    private IEnumerator<Wait> Spotlight(Node panel, Node mask, Vector3 screenPosition)
    {
        ShowHint(panel);
        mask.Position = screenPosition with { Z = 0 };
        // The scale falls by 20 per real second, so the way from 20 to 1 takes about 0.95 seconds
        // at any frame rate.
        for (var scale = INITIAL_MASK_SCALE; scale > 1; scale -= INITIAL_MASK_SCALE * Time.RealDelta)
        {
            mask.LocalScale = new Vector3(scale);
            yield return Wait.Frame;
        }

        // The last step of the loop may pass 1, so the exact size is set here.
        mask.LocalScale = Vector3.One;
    }

    private void ShowHint(Node panel)
    {
        SetTutorialPauseState(true);
        panel.IsActive = true;
        // The text is written while the caller goes on, so a spotlight can close at the same time.
        StartRoutine(WriteTextLetterByLetter(panel.GetInChildren<Label>()));
    }

    private void HideHint(Node panel)
    {
        SetTutorialPauseState(false);
        panel.IsActive = false;
    }

    private void WithdrawSteps()
    {
        // A routine left waiting could subscribe a handler again after the removals below.
        // Removing a handler that is not subscribed does nothing, so this works from any step.
        StopAllRoutines();
        InputManager.instance.TouchContinueEvent -= CheckPlayerInput;
        InputManager.instance.TouchStartEvent -= StopExpTutorial;
        InputManager.instance.TouchStartEvent -= StopExpBarTutorial;
        GeneralAIListHolder.instance.AnEnemyDiedEvent -= ShowExpTutorial;
        characterInteraction.XPCollectedEvent -= ShowExpBarTutorial;
    }
}
