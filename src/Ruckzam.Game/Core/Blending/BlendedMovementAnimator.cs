/*
 * Measures speed after each frame from the change in position since the last one, and smooths it
 * before it reaches the animator. lastPos and Position must be in the same space, so a new parent
 * under useLocalPosition first has lastPos converted.
 */
namespace Ruckzam.Game.Core.Blending;

/// <summary>Feeds the animator's "Motion" with the node's smoothed speed, as a share of its top speed.</summary>
public sealed class BlendedMovementAnimator : Component
{
    private const string MOTION_KEY = "Motion";
    /// <summary>
    /// Keeps the division by frame time finite when Time.Delta is zero.
    /// </summary>
    private const float MIN_FRAME_TIME = 0.001f;

    public float maxSpeed { get; init => field = MathF.Max(0.1f, value); } = 1;
    public bool useLocalPosition;
    public bool discardVerticalMovement;
    public readonly BlendableFloat motion = new() { smoothing = 10 };

    private Vector3 lastPos;
    private Animator animator = null!;
    private Node? previousParent;

    private Vector3 Position => useLocalPosition ? Node.LocalPosition : Node.Position;

    protected override void OnCreate()
    {
        animator = Node.GetInChildren<Animator>(includeInactive: true);
        motion.currentValue = motion.targetValue = 0;
        lastPos = Position;
        previousParent = Node.Parent;
    }

    protected override void OnAfterFrame()
    {
        if (useLocalPosition && Node.Parent != previousParent) RebaseLastPosition();
        var moved = lastPos - Position;
        if (discardVerticalMovement) moved.Y = 0;
        // Moving 0.05 in 0.02 seconds is a speed of 2.5; with a maxSpeed of 5 the target is 0.5.
        motion.targetValue = Maths.Clamp01(moved.Length() / MathF.Max(Time.Delta, MIN_FRAME_TIME) / maxSpeed);
        motion.Blend();
        animator.SetFloat(MOTION_KEY, motion.currentValue);
        lastPos = Position;
    }

    /// <summary>A change of parent is not movement.</summary>
    private void RebaseLastPosition()
    {
        // A node without a parent has its local position in world space already, hence the
        // fallbacks.
        var inWorld = previousParent?.ToWorld(lastPos) ?? lastPos;
        lastPos = Node.Parent?.ToLocal(inWorld) ?? inWorld;
        previousParent = Node.Parent;
    }
}
