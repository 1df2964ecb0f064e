namespace Ruckzam.Game.Core.Touch;

/// <summary>The element on which a finger must go down to be tracked.</summary>
public sealed class TouchSurface : Component, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => InputManager.instance.OnPointerDown();

    public void OnPointerUp(PointerEvent pointer) => InputManager.instance.EndTouch();
}
