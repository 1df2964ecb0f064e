/*
 * Keeps the state of one touch and tells listeners of its start, its progress and its end.
 * TouchSurface reports a finger going down, which sets Start. In later frames OnUpdate moves the
 * touch on to Continue or, once the finger is gone, to End, and the update after that clears it to
 * None. Each event carries a TouchData measured at that moment.
 */
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Core.Touch;

/// <summary>Follows the one finger that went down on a <see cref="TouchSurface"/> until it is lifted.</summary>
public sealed class InputManager : MonoSingleton<InputManager>
{
    public enum TouchState { Start, Continue, End, None }

    /// <summary>In screen widths, for x and y alike.</summary>
    public readonly record struct TouchData(Vector3 initialPos, Vector3 currentPos, Vector3 absoluteDelta, Vector3 frameDelta);

    public delegate void TouchDelegate(TouchData touchData);

    /// <summary>Seconds by which the origin of the frame delta trails the finger; 0 for none.</summary>
    public required float frameDeltaSmoothing;

    /// <summary>
    /// The frame in which the touch began. OnUpdate skips it, so that Start is not replaced by
    /// Continue within the same frame.
    /// </summary>
    private int delayFrameMarker;
    private Vector3 initialTouchPos;
    private Vector3 trailingTouchPos;

    public event TouchDelegate? TouchStartEvent;
    public event TouchDelegate? TouchContinueEvent;
    public event TouchDelegate? TouchEndEvent;

    public TouchState touchState { get; private set; } = TouchState.None;

    /// <summary>In pixels.</summary>
    public Vector3 fingerScreenPos { get; private set; }

    public TouchData touchData { get; private set; }

    private bool IsTracking => touchState is TouchState.Start or TouchState.Continue;

    private static Vector3 Finger => new(InputQueue.PointerPosition, 0);

    public void OnPointerDown()
    {
        if (IsTracking) return;
        if (!InputQueue.IsPointerDown)
        {
            Log.Warning("OnPointerDown is called but there is no finger!");
            return;
        }

        // Set before ReadFinger, just as EndTouch leaves the tracked state after it, since
        // GenerateTouchData returns an empty value when no touch is tracked.
        touchState = TouchState.Start;
        // Both axes are divided by the width, which keeps proportions: on a 1000 by 2000 screen,
        // (500, 1000) becomes (0.5, 1).
        initialTouchPos = trailingTouchPos = Finger / Display.Size.X;
        ReadFinger();
        TouchStartEvent?.Invoke(touchData);
        delayFrameMarker = Time.Frame;
    }

    public void OnPointerUp() => EndTouch();

    /// <summary>
    /// Pointer-up, the poll in OnUpdate and a move to the background can report the same lift;
    /// after the first, IsTracking is false and no second event is raised.
    /// </summary>
    public void EndTouch()
    {
        if (!IsTracking) return;
        ReadFinger();
        touchState = TouchState.End;
        TouchEndEvent?.Invoke(touchData);
    }

    public TouchData GenerateTouchData()
    {
        var current = Finger / Display.Size.X;
        return IsTracking ? new TouchData(initialTouchPos, current, current - initialTouchPos, current - trailingTouchPos) : default;
    }

    protected override void OnUpdate()
    {
        if (delayFrameMarker == Time.Frame) return;
        if (!IsTracking)
        {
            (touchState, touchData) = (TouchState.None, default);
        }
        else if (!InputQueue.IsPointerDown)
        {
            EndTouch();
        }
        else
        {
            ContinueTouch();
        }
    }

    protected override void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground) EndTouch();
    }

    private void ContinueTouch()
    {
        touchState = TouchState.Continue;
        ReadFinger();
        TouchContinueEvent?.Invoke(touchData);
        // Moved after the event, so listeners see the delta from the old origin. With a smoothing
        // of 0.1 and a frame of 0.02 seconds, the origin closes 1 - e^-0.2, about 18%, of the gap;
        // with 0 it jumps to the finger.
        trailingTouchPos = frameDeltaSmoothing > 0
            ? KavroUtilities.Decay(trailingTouchPos, touchData.currentPos, 1 / frameDeltaSmoothing, Time.Delta)
            : touchData.currentPos;
    }

    private void ReadFinger() => (fingerScreenPos, touchData) = (Finger, GenerateTouchData());
}
