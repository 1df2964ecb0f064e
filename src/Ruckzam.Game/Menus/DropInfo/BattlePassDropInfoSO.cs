/*
 * Opens the pass popup after GoToTab, which would otherwise hide it again.
 */
using Ruckzam.Game.Menus.SeasonPass;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.DropInfo;

public sealed class BattlePassDropInfoSO : BaseDropInfoSO
{
    public override void GoToSource()
    {
        GoToTab(MenuType.Main);
        BattlePassPopup.instance.Show();
    }
}
