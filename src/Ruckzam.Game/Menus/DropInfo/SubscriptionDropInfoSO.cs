/*
 * Shows the popup last, because GoToTab hides all popups on its way to the main tab.
 */
using Ruckzam.Game.Menus.Shell;
using Ruckzam.Game.Menus.Subscription;

namespace Ruckzam.Game.Menus.DropInfo;

/// <summary>Leads to the subscription's page.</summary>
public sealed class SubscriptionDropInfoSO : BaseDropInfoSO
{
    public override void GoToSource()
    {
        GoToTab(MenuType.Main);
        SubscriptionPopup.instance.Show();
    }
}
