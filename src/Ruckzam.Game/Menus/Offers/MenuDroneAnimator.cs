namespace Ruckzam.Game.Menus.Offers;

/// <summary>Films the drone only while its offer is open.</summary>
public sealed class MenuDroneAnimator : Component
{
    public required Node droneCamRig;

    protected override void OnStart()
    {
        DroneOfferPopup.instance.PopupShownEvent += () => droneCamRig.IsActive = true;
        DroneOfferPopup.instance.PopupHiddenEvent += () => droneCamRig.IsActive = false;
        droneCamRig.IsActive = false;
    }
}
