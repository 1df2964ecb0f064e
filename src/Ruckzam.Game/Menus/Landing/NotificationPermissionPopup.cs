/*
 * Shows a popup as a landing action and holds the queue's handle until the button is tapped; the
 * tap records that the player was asked, hides the popup and releases the queue.
 */
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Landing;

/// <summary>Tells the player about reminders, as a landing action. It asks the platform for nothing.</summary>
public sealed class NotificationPermissionPopup : BasePopup<NotificationPermissionPopup>
{
    public const string ALREADY_ASKED_KEY = "notification_permission_requested";

    public required Button requestButton;

    private LandingActionQueueManager.LandingAction? actionHandle;

    public void OnAction(LandingActionQueueManager.LandingAction handle)
    {
        actionHandle = handle;
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        requestButton.ClickedEvent += OnTapRequest;
    }

    private void OnTapRequest()
    {
        Preferences.SetInt(ALREADY_ASKED_KEY, 1);
        Hide();
        // Null if the popup was shown without OnAction; then no queue is waiting.
        actionHandle?.Complete();
    }
}
