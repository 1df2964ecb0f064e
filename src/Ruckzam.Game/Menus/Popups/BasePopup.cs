using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Blending;

namespace Ruckzam.Game.Menus.Popups;

/// <summary>
/// The one popup of its class in a scene. There is no stack: showing moves it in front of its siblings.
/// Showing a shown popup, or hiding a hidden one, repeats every step and the event.
/// </summary>
public abstract class BasePopup<T> : MonoSingleton<T>, IPopupEventSignaller where T : BasePopup<T>
{
    public event Action? PopupShownEvent;

    public event Action? PopupHiddenEvent;

    public bool isShown { get; private set; }

    protected CanvasVisibilityController visibility { get; private set; } = null!;

    public virtual void Show()
    {
        visibility.Show();
        PopupUtilities.BringToFront(Node);
        isShown = true;
        PopupShownEvent?.Invoke();
    }

    public virtual void Hide()
    {
        isShown = false;
        visibility.Hide();
        PopupHiddenEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        visibility = Node.Get<CanvasVisibilityController>();
    }

    protected override void OnStart() => PopupManager.instance?.AllPopupsHiddenEvent += OnPopupsShouldHide;

    private void OnPopupsShouldHide() => Hide();
}
