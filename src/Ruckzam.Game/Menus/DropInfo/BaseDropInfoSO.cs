using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Challenges;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.DropInfo;

/// <summary>A link to the place in the menu where an item is obtained or a mission is done.</summary>
public abstract class BaseDropInfoSO : DataAsset
{
    public required string label { get; init; }

    public abstract void GoToSource();

    /// <summary>Closes every popup and panel on the way.</summary>
    protected static void GoToTab(MenuType tab)
    {
        PopupManager.instance.HideAllPopups();
        ChallengeStageManager.instance.HidePanel();
        MenuSelectorController.instance.Node.IsActive = true;
        MenuSelectorController.instance.SwitchToMenu(tab);
    }
}
