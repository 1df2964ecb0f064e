/*
 * Runs as one entry of the landing queue: Action shows the popup, records the current session
 * count, waits until the popup is hidden and only then completes the entry.
 */
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.Shortfall;

/// <summary>A prompt that leads to the shop, made to be run as a landing action.</summary>
public sealed class ShopDirectorPopup : BasePopup<ShopDirectorPopup>
{
    private const string LAST_SESSION_KEY = "last_shop_direction_session";

    public required Button button;

    public void Action(LandingActionQueueManager.LandingAction action) => StartRoutine(DirectRoutine(action));

    public void OnTap()
    {
        MenuSelectorController.instance.SwitchToMenu(MenuType.Shop);
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        button.ClickedEvent += OnTap;
    }

    private IEnumerator<Wait> DirectRoutine(LandingActionQueueManager.LandingAction action)
    {
        Show();
        Preferences.SetInt(LAST_SESSION_KEY, GameVersionHandler.GetSessionCount());
        // Watches isShown rather than the button, so closing the popup without going to the shop
        // completes the action too.
        yield return Wait.Until(() => !isShown);
        action.Complete();
    }
}
