/*
 * Leads the player through two taps, the shop's tab and then the chest's button, framed by the
 * mask and hand of MainMenuTutorial. TutorialRoutine runs the steps in order through AwaitTap,
 * which listens to one button and returns once it was tapped. The chest has promoOdds only from
 * the first tap to the second, and gets its own odds back before FinishChestTutorial is called.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Chests;

namespace Ruckzam.Game.Menus.Tutorials;

/// <summary>Leads the player to the shop and has them open the chip chest, which for once rolls a promotional table.</summary>
public sealed class MainMenuChestTutorial : MonoSingleton<MainMenuChestTutorial>
{
    private const string REPORTED_NAME = "chest_open";

    public required Button shopButton;
    public required Button chestButton;
    public required UiRect shopContentRect;
    public required KeyChestOpener keyChest;
    public required ChestOddsSO promoOdds;

    private UiRect maskRect = null!;
    private int tutorialStepIndex;
    private Tween? maskScaleTween;

    public void StartTutorial()
    {
        Analytics.LogTutorialStarted(REPORTED_NAME);
        StartRoutine(TutorialRoutine());
    }

    protected override void OnStart() => maskRect = MainMenuTutorial.instance.tutorialMask;

    private IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.For(AwaitTap(step: 0, shopButton));

        shopContentRect.AnchoredY = 0;
        var ownOdds = keyChest.chestOdds;
        keyChest.chestOdds = promoOdds;
        yield return Wait.For(AwaitTap(step: 1, chestButton));

        // The routine resumes from its wait, not inside the click event, so handlers of that same
        // click still see promoOdds.
        keyChest.chestOdds = ownOdds;
        Analytics.LogTutorialEnded(REPORTED_NAME);
        MainMenuTutorial.instance.FinishChestTutorial();
    }

    // The step is set, not carried over: a double tap on the tab would otherwise count for the chest as well.
    private IEnumerator<Wait> AwaitTap(int step, Button button)
    {
        tutorialStepIndex = step;
        button.ClickedEvent += IncrementStep;
        AnimateTutorialMaskAndHand(button.Node);
        yield return Wait.Until(() => tutorialStepIndex > step);
        button.ClickedEvent -= IncrementStep;
    }

    private void IncrementStep() => tutorialStepIndex++;

    private void AnimateTutorialMaskAndHand(Node target)
    {
        // The last step's tween may still be running on the same mask, and the two would fight
        // over its scale.
        maskScaleTween?.Kill();
        MainMenuTutorial.instance.Frame(target);
        maskRect.Node.LocalScale = new Vector3(MainMenuTutorial.WIDE_MASK_SCALE);
        maskScaleTween = maskRect.Node.TweenScale(MainMenuTutorial.RESTING_MASK_SCALE, 1);
        StartRoutine(MainMenuTutorial.instance.UpdateIndicator(target, 0));
    }
}
