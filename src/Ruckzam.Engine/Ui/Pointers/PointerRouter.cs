/*
 * Follows one press at a time through static state, from Press through Move to Release or a loss
 * of focus. Press fixes the nodes that later events refer to, Move may turn the press into a drag,
 * and LetGo ends whatever is still open. Nearest searches upward for a handler that accepts, while
 * Send calls the running handlers on one node only. Wheel turns bypass the press state.
 */
namespace Ruckzam.Engine.Ui.Pointers;

/// <summary>Turns the host's pointer events into presses, clicks and drags on the nodes under the pointer.</summary>
public static class PointerRouter
{
    /// <summary>In canvas units: a hand that shakes less than this still clicks.</summary>
    private const float DRAG_THRESHOLD = 24;

    /// <summary>
    /// The last two can differ: over a child with only a down handler inside a clickable parent,
    /// pressed is the child and clickable the parent.
    /// </summary>
    private static Node? hit, pressed, clickable;
    private static IDragHandler? dragged;
    private static Vector2 anchor;
    private static bool hasLeft;

    /// <summary>The node that a press on this one goes to.</summary>
    public static Node? ReceiverOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is { IsRunning: true } and (IPointerDownHandler or IPointerUpHandler or IPointerClickHandler))
                    return node;
            }
        }

        return null;
    }

    internal static void Route(InputEvent input)
    {
        var pointer = new PointerEvent(input.Position);
        if (input.Kind == InputKind.PointerDown) Press(pointer);
        else if (input.Kind == InputKind.PointerMove) Move(pointer);
        else if (input.Kind == InputKind.PointerUp) Release(pointer);
        else if (input.Kind == InputKind.FocusLost) LetGo(new PointerEvent(InputQueue.PointerPosition));
        else if (input.Kind == InputKind.Wheel)
            Nearest<IWheelHandler, float>(Canvases.HitTest(input.Position), input.Wheel, static (h, turn) => h.OnWheel(turn));
    }

    private static void Press(PointerEvent pointer)
    {
        // A press that is still open gets its up and drag end before the new one overwrites the
        // state.
        LetGo(pointer);
        (hit, anchor, hasLeft) = (Canvases.HitTest(pointer.Position), pointer.Position, false);
        (pressed, clickable) = (ReceiverOf(hit), ClickableOf(hit));
        Send<IPointerDownHandler>(pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    private static void Move(PointerEvent pointer)
    {
        if (hit is null) return;
        var delta = pointer.Position - anchor;
        // The anchor stays at the press until a drag begins, so the first Delta covers the whole
        // way. At a scale factor of 2 the threshold is 48 pixels. If no handler takes the drag,
        // the next move beyond it asks again.
        if (dragged is null && delta.Length() > DRAG_THRESHOLD * Canvas.ScaleFactor) BeginDrag(pointer, delta);
        if (dragged is Component { IsRunning: true })
        {
            anchor = pointer.Position;
            dragged.OnDrag(pointer with { Delta = delta });
        }

        // The exit is sent once per press, and the hit test is spared when nobody listens for it.
        if (hasLeft || pressed?.Find<IPointerExitHandler>() is null) return;
        hasLeft = Canvases.HitTest(pointer.Position)?.IsUnder(pressed) != true;
        if (hasLeft) Send<IPointerExitHandler>(pressed, pointer, static (h, p) => h.OnPointerExit(p));
    }

    private static void BeginDrag(PointerEvent pointer, Vector2 direction)
    {
        dragged = Nearest<IDragHandler, Vector2>(hit, direction, static (h, d) => h.TakesDrag(d));
        if (dragged is not Component taker) return;
        clickable = null;
        // If the drag goes to another node, the pressed one gets its up now; otherwise that waits
        // for the release.
        if (taker.Node != pressed) EndPress(pointer);
    }

    private static void Release(PointerEvent pointer)
    {
        // Judged before the release is announced, since its handlers may move or shrink what was pressed.
        var clicked = clickable is not null && ClickableOf(Canvases.HitTest(pointer.Position)) == clickable ? clickable : null;
        LetGo(pointer);
        Send<IPointerClickHandler>(clicked, pointer, static (h, p) => h.OnPointerClick(p));
    }

    private static void LetGo(PointerEvent pointer)
    {
        // The state is cleared before any handler runs, so a handler that causes another event
        // does not find the old press. The up comes before the drag end.
        var ended = dragged;
        (hit, clickable, dragged) = (null, null, null);
        EndPress(pointer);
        if (ended is Component { IsRunning: true }) ended.OnDragEnd(pointer);
    }

    private static void EndPress(PointerEvent pointer)
    {
        var node = pressed;
        pressed = null;
        Send<IPointerUpHandler>(node, pointer, static (h, p) => h.OnPointerUp(p));
    }

    private static Node? ClickableOf(Node? node) =>
        (Nearest<IPointerClickHandler, int>(node, 0, static (_, _) => true) as Component)?.Node;

    /// <summary>
    /// The test may itself be the delivery, as with OnWheel, so a handler that returns false has
    /// still been called.
    /// </summary>
    private static T? Nearest<T, TArgument>(Node? node, TArgument argument, Func<T, TArgument, bool> takes) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsRunning && takes(handler, argument)) return handler;
            }
        }

        return null;
    }

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // The length is read again on each turn because a handler may change the components of its
        // node.
        for (var i = 0; node is not null && i < node.Components.Length; i++)
        {
            if (node.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard((handler, pointer, call), static sent => sent.call(sent.handler, sent.pointer));
        }
    }
}
