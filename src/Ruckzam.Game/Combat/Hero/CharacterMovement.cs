/*
 * After each frame of an active level, chooses between two behaviours: with an available target
 * the hero faces it, and without one he faces his way of travel once a short delay has passed. The
 * way of travel is the change of position since the previous pass, so previousPos is stored last.
 * While the level is inactive, rotationCompleted keeps its last value.
 */
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Touch;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>Turns the hero and his upper body, at once, toward his target or else, while the pointer moves, along his way.</summary>
[ExecutionOrder(-5)]
public sealed class CharacterMovement : Component
{
    private const float rotationTimeAfterTargetUnavailability = 0.2f;

    /// <summary>How many degrees the spine may twist before a moving hero's body follows.</summary>
    public required float maxAngleDiff;

    private CharacterAnimator charAnimator = null!;
    private CharacterRangedAttack characterRangedAttack = null!;
    /// <summary>
    /// Seconds since a target was last faced, counted only until the delay is reached.
    /// </summary>
    private float targetUnavailabilityTimer;
    private Vector3 previousPos;
    private Vector3 moveDir;

    /// <summary>He faces a target, so a waiting volley may fire.</summary>
    public bool rotationCompleted { get; private set; }

    private Node Spine => charAnimator.spine;

    protected override void OnStart()
    {
        charAnimator = CharacterManager.instance.characterAnimator;
        characterRangedAttack = Node.Get<CharacterRangedAttack>();
        // Takes the aiming twist out of the spine at death, as nothing here turns it back while
        // the level is inactive.
        Node.Get<BaseUnitController>().UnitDeathEvent += _ => Spine.LocalRotation = Quaternion.Identity;
    }

    protected override void OnAfterFrame()
    {
        if (!GameManager.instance.isLevelActive) return;
        var input = InputManager.instance;
        if (input.touchState == InputManager.TouchState.Continue) moveDir = Node.Position - previousPos;
        var isMoving = input.touchData.frameDelta.Normalized != Vector3.Zero;

        // Turning takes no time, so having a target is the same as facing it.
        rotationCompleted = characterRangedAttack.HasAvailableTarget(out var closestTarget);
        if (rotationCompleted) FaceTarget(closestTarget!.Position - Spine.Position, isMoving);
        else FaceWay(isMoving);
        previousPos = Node.Position;
    }

    private static void Face(Node node, Vector3 direction)
    {
        // Height is dropped to keep the node upright, and a direction without a horizontal part
        // leaves the facing as it was.
        if (direction.Flat.Normalized != Vector3.Zero) node.Forward = direction.Flat;
    }

    private void FaceTarget(Vector3 direction, bool isMoving)
    {
        // A standing hero's body turns with each pass. On the move, with a limit of 60, a spine
        // twisted by 40 degrees aims alone, while at 70 the body turns too. The spine is set after
        // the body, whose turn could carry it along.
        if (!isMoving || Vector3.Angle(Node.Forward, Spine.Forward) > maxAngleDiff) Face(Node, direction);
        Face(Spine, direction);
        targetUnavailabilityTimer = 0;
    }

    private void FaceWay(bool isMoving)
    {
        // For 0.2 seconds after the last target he keeps his facing, so a short gap between two
        // targets does not swing him round.
        if (targetUnavailabilityTimer < rotationTimeAfterTargetUnavailability)
        {
            targetUnavailabilityTimer += Time.Delta;
        }
        else if (isMoving)
        {
            Face(Node, moveDir);
            Face(Spine, moveDir);
        }
    }
}
