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
        if (MenuSelectorController.instance.currentMenu == MenuType.Weapon) AdvanceToNextPointerAction();
        else PointTo(weaponPanelButton, TAB_HAND_FRAMES);
    }

    protected override void OnStepDone(int step)
    {
        switch (step)
        {
            case 0:
                weaponRankUpPanelButton.Node.FindInParents<ScrollView>()?.ScrollTo(weaponRankUpPanelButton.Node);
                PointTo(weaponRankUpPanelButton, handDelay: 0);
                break;
            case 1:
                PointTo(weaponRankUpButton, POPUP_HAND_FRAMES);
                break;
            default:
                Analytics.LogTutorialEnded(REPORTED_NAME);
                menuTutorial.FinishWeaponMenuTutorial();
                break;
        }
    }
}
