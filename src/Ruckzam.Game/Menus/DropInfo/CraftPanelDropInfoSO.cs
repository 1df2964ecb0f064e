using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.DropInfo;

/// <summary>Leads to the craft panel, once the equipment tab is open.</summary>
public sealed class CraftPanelDropInfoSO : BaseDropInfoSO
{
    public override void GoToSource()
    {
        if (!MenuProgressionManager.instance.equipmentsAvailable)
        {
            MenuProgressionManager.instance.ShowEquipmentToast();
            return;
        }

        GoToTab(MenuType.Equipment);
        EquipmentMenuManager.instance.ShowCraftPanel();
    }
}
