namespace Ruckzam.Game.Menus.Popups;

/// <summary>What the components inside a popup find in their parents and listen to.</summary>
public interface IPopupEventSignaller
{
    event Action? PopupShownEvent;

    event Action? PopupHiddenEvent;
}
