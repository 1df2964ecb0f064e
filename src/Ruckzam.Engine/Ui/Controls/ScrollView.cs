namespace Ruckzam.Engine.Ui.Controls;

/// <summary>
/// Moves its content by drag, fling and wheel, in real time. The content hangs from the top (or left) edge, so an anchored
/// position of zero is the start.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>Canvas units per notch of the wheel.</summary>
    public const float WHEEL_STEP = 180;

    private const float FRICTION = 3.5f, SPEED_SMOOTHING = 25, STILL = 20;

    private float speed, draggedThisFrame;
    private bool isDragged;

    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>
    /// Above 0, the view is as long as its content along the way it scrolls, up to this many canvas units. It is sized in
    /// the same layout as its content, so a list that grows or shrinks is drawn and hit at its new length at once.
    /// </summary>
    public float FitsUpTo { get; init; }

    internal int Axis => IsHorizontal ? 0 : 1;

    /// <summary>How far it is scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredX : Content.AnchoredY;
        set
        {
            if (IsHorizontal) Content.AnchoredX = -Math.Clamp(value, 0, Range);
            else Content.AnchoredY = Math.Clamp(value, 0, Range);
        }
    }

    public float Range => MathF.Max(0, (Content.Size - Node.Get<UiRect>().Size)[IsHorizontal ? 0 : 1]);

    /// <summary>Brings a node of the content as near to the middle as the range allows.</summary>
    public void ScrollTo(Node node)
    {
        Content.LayOutNow();
        var middle = Node.ToLocal(node.ToWorld(new Vector3(node.Get<UiRect>().Local.Center, 0))).XY;
        Offset -= Along(middle - Node.Get<UiRect>().Local.Center);
        speed = 0;
    }

    bool IDragHandler.TakesDrag(Vector2 direction) =>
        Range > 0 && IsHorizontal == MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var step = Along(pointer.Delta) / Canvas.ScaleFactor;
        isDragged = true;
        draggedThisFrame += step;
        Offset += step;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => isDragged = false;

    bool IWheelHandler.OnWheel(float notches)
    {
        speed = 0;
        Offset -= notches * WHEEL_STEP;
        return Range > 0;
    }

    protected internal override void OnPresent()
    {
        var seconds = Time.RealDelta;
        if (isDragged && seconds > 0)
            speed = float.Lerp(draggedThisFrame / seconds, speed, MathF.Exp(-SPEED_SMOOTHING * seconds));
        else if (InputQueue.IsPointerDown || MathF.Abs(speed) < STILL) speed = 0;
        else speed *= MathF.Exp(-FRICTION * seconds);
        draggedThisFrame = 0;

        // Also pulls the content back in when it has shrunk.
        Offset += isDragged ? 0 : speed * seconds;
    }

    protected override void OnDisable() => (speed, isDragged) = (0, false);

    private float Along(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;
}
