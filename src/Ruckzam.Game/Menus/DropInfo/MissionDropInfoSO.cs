/*
 * Opens the missions on their daily span, once GoToTab has closed the other popups and chosen the
 * main tab.
 */
using Ruckzam.Game.Items.Challenges;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.DropInfo;

public sealed class MissionDropInfoSO : BaseDropInfoSO
{
    public override void GoToSource()
    {
        GoToTab(MenuType.Main);
        MissionsPopup.instance.ShowAsSpan(RewardSpan.Daily);
    }
}
