/*
 * Leads to the challenge panel, or only shows a toast and stays on the current screen while
 * challenges are not available.
 */
using Ruckzam.Game.Items.Challenges;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.DropInfo;

public sealed class ChallengeDropInfoSO : BaseDropInfoSO
{
    public override void GoToSource()
    {
        if (!MenuProgressionManager.instance.challengesAvailable)
        {
            MenuProgressionManager.instance.ShowChallengeToast();
            return;
        }

        GoToTab(MenuType.Main);
        // Has to follow GoToTab, which hides this same panel.
        ChallengeStageManager.instance.ShowPanel();
    }
}
