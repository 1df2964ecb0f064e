using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.DropInfo;

/// <summary>Leads to the choice of levels.</summary>
public sealed class AnyStageDropInfoSO : BaseDropInfoSO
{
    public override void GoToSource() => GoToTab(MenuType.Main);
}
