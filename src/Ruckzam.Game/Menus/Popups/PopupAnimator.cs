/*
 * Hands its own rect to PopupUtilities whenever the popup found among its parents is shown or
 * hidden, so the panel scales while the popup's root keeps its size.
 */
namespace Ruckzam.Game.Menus.Popups;

/// <summary>Pops a popup's panel in and out.</summary>
public sealed class PopupAnimator : Component
{
    private UiRect rectTransform = null!;

    protected override void OnCreate()
    {
        var popup = Node.GetInParents<IPopupEventSignaller>();
        popup.PopupShownEvent += OnPopupShown;
        popup.PopupHiddenEvent += OnPopupHidden;
        rectTransform = Node.Get<UiRect>();
    }

    private void OnPopupShown() => PopupUtilities.AnimateAppear(rectTransform);

    private void OnPopupHidden() => PopupUtilities.AnimateDisappear(rectTransform);
}
