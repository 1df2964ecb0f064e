/*
 * Turns drags into a target input in the touch events, and after each frame eases towards it and
 * moves the node.
 */
using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Core.Touch;

namespace Ruckzam.Examples.Touch;

/// <summary>Steers its node like a vehicle, from the raw touch events.</summary>
public sealed class SimpleController : Component
{
    /// <summary>The drag, in screen widths, that gives full speed.</summary>
    private const float FULL_DRAG = 0.1f;

    private static readonly Vector3 bounds = new(4, float.MaxValue, 4);

    public required float movementSpeed;
    public required float rotationSpeed;

    private Vector3 targetInput;
    private Vector3 smoothedInput;

    protected override void OnStart()
    {
        // Limiting to 0.1 and dividing by 0.1 gives a length from 0 to 1: a drag of 0.05 gives
        // 0.5, and one of 0.3 gives 1.
        InputManager.instance.TouchContinueEvent += touch => targetInput = touch.absoluteDelta.XY.Limited(FULL_DRAG).OnGround / FULL_DRAG;
        // Clears the target but not the smoothed input, so the node coasts to a stop.
        InputManager.instance.TouchEndEvent += _ => targetInput = Vector3.Zero;
    }

    protected override void OnAfterFrame()
    {
        smoothedInput = KavroUtilities.Decay(smoothedInput, targetInput, 10, Time.Delta);
        var strength = smoothedInput.Length();
        // An input of almost no length gives no usable direction to face.
        if (strength < 0.001f) return;

        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Facing(smoothedInput), Maths.Clamp01(Time.Delta * rotationSpeed));
        // Moves along the node's own forward rather than the input, so it turns in a curve.
        Node.Position = Vector3.Clamp(Node.Position + Node.Forward * Time.Delta * movementSpeed * strength, -bounds, bounds);
    }
}
