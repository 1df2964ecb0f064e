namespace Ruckzam.Engine.Ui.Pointers;

// An event goes to the nearest node, from the hit one upward, that has a running handler for it, and to all such handlers there.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the node that took the press, wherever the pointer is by then; also when a drag takes the press away.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>The press and the release were both on the node, with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The held pointer has left the node that took the press.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>A drag that it turns down goes on upward.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>False leaves the turn to the handlers further up.</summary>
    bool OnWheel(float notches);
}
