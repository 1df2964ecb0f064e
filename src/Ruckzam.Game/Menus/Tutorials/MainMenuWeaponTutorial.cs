/*
 * Leads the player through three taps, using the step counter and pointing of PointingTutorial.
 * Each PointTo call waits for one button, and its tap brings OnStepDone the number of the finished
 * step, which picks the next button or ends the tutorial through MainMenuTutorial.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.Tutorials;

/// <summary>Has the player rank up a first weapon: the tab, the card's rank-up button, the preview's.</summary>
public sealed class MainMenuWeaponTutorial : PointingTutorial
{
    private const string REPORTED_NAME = "weapon_upgrade";

    public required Button weaponPanelButton;
    public required Button weaponRankUpPanelButton;
    public required Button weaponRankUpButton;

    public void StartTutorial()
    {
        Analytics.LogTutorialStarted(REPORTED_NAME);
        // If the weapon menu is already open, step 0 counts as done without a tap: OnStepDone(0)
        // points straight at the card's button.
        if (MenuSelectorController.instance.currentMenu == MenuType.Weapon) AdvanceToNextPointerAction();
        else PointToWeaponPanelButton();
    }

    protected override void OnStepDone(int step)
    {
        switch (step)
        {
            case 0:
                PointToWeaponRankUpPanelButton();
                break;
            case 1:
                PointToWeaponRankUpButton();
                break;
            // Reached with step 2, after the tap on the preview's button.
            default:
                Analytics.LogTutorialEnded(REPORTED_NAME);
                menuTutorial.FinishWeaponMenuTutorial();
                break;
        }
    }

    private void PointToWeaponPanelButton() => PointTo(weaponPanelButton, TAB_HAND_FRAMES);

    private void PointToWeaponRankUpPanelButton()
    {
        // The card may lie outside the visible part of the list. If scrolling takes several
        // frames, the pointing routine follows the button.
        weaponRankUpPanelButton.Node.FindInParents<ScrollView>()?.ScrollTo(weaponRankUpPanelButton.Node);
        PointTo(weaponRankUpPanelButton, handDelay: 0);
    }

    private void PointToWeaponRankUpButton() => PointTo(weaponRankUpButton, POPUP_HAND_FRAMES);
}
