using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Equipment;

namespace Ruckzam.Game.Menus.Tutorials;

/// <summary>Has the player put on a first piece: the tab, the grid's first item, the equip button.</summary>
public sealed class MainMenuEquipmentTutorial : PointingTutorial
{
    /// <summary>How far the equip button's middle lies below its pivot.</summary>
    public const float EQUIP_BUTTON_DROP = 100;

    private const string REPORTED_NAME = "equipment";

    public required Button equipmentPanelButton;
    public required Button equipmentEquipButton;
    public required UiRect equipmentGridHolder;

    private Button? topEquipmentButton;

    public void StartTutorial()
    {
        Analytics.LogTutorialStarted(REPORTED_NAME);

        // A filter left on could leave the grid without an item to point at.
        EquipmentMenuManager.instance.filter.ClearFilter();
        PointToEquipmentPanelButton();
    }

    protected override void OnStepDone(int step)
    {
        switch (step)
        {
            case 0:
                StartRoutine(WaitForEquipmentPanelSetUp());
                StartRoutine(CheckEqupimentGridScroll());
                break;
            case 1:
                PointToEquipmentEquipButton();
                break;
            default:
                Analytics.LogTutorialEnded(REPORTED_NAME);
                menuTutorial.FinishEquipmentMenuTutorial();
                break;
        }
    }

    // Every tap on the tab rebuilds the grid, and the old cells last until the end of that frame.
    private IEnumerator<Wait> WaitForEquipmentPanelSetUp()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (topEquipmentButton is { IsDestroyed: false } || equipmentGridHolder.Node.Children.IsEmpty) continue;

            topEquipmentButton = equipmentGridHolder.Node.Children[0].GetInChildren<Button>();
            PointToTopEquipmentButton(topEquipmentButton);
        }
    }

    private void PointToEquipmentPanelButton() => PointTo(equipmentPanelButton, TAB_HAND_FRAMES);

    private void PointToTopEquipmentButton(Button button) => PointTo(button, handDelay: 0);

    private void PointToEquipmentEquipButton() => PointTo(equipmentEquipButton, POPUP_HAND_FRAMES, EQUIP_BUTTON_DROP);

    private IEnumerator<Wait> CheckEqupimentGridScroll()
    {
        while (true)
        {
            equipmentGridHolder.AnchoredY = 0;
            yield return Wait.Frame;
        }
    }
}
