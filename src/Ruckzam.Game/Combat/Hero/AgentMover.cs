/*
 * Turns input into a wanted velocity and lets the real one approach it. With the joystick,
 * OnAfterFrame reads the input each frame; with the drag, touch events set targetVelocity, which
 * holds between them. Each frame then steers, eases the velocity, walks and, if asked, turns, in
 * that order. Death disables the CharacterController and reviving enables it again.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>Moves the hero by the joystick or by a direct drag, with inertia. He is moved, then turned, then he shoots.</summary>
[ExecutionOrder(-6)]
public sealed class AgentMover : MonoSingleton<AgentMover>
{
    /// <summary>The rate, per second, at which the velocity approaches the wanted one.</summary>
    public required float inertiaCoeff;
    public required bool useJoystick;
    public required bool needsFullBodyRotating;
    public float rotationSpeed = 10;

    // For the direct drag; the range is in screen widths.
    public Ease inputCurve = Ease.Linear;
    public float dragRange = 0.1f;

    private CharacterController characterController = null!;
    private bool blockMovement;
    private Vector3 targetVelocity;
    private Vector3 currentVelocity;
    private Quaternion targetRot = Quaternion.Identity;
    private Quaternion currentRot = Quaternion.Identity;

    protected override void OnCreate()
    {
        base.OnCreate();
        characterController = Node.Get<CharacterController>();
        Node.Get<BaseUnitController>().UnitDeathEvent += _ => characterController.Enabled = false;
    }

    protected override void OnStart()
    {
        if (!useJoystick)
        {
            // With a dragRange of 0.1, a drag over 0.05 of the screen width is an input of 0.5
            // before the curve.
            InputManager.instance.TouchContinueEvent += touch =>
                Steer(StickResponse.ApplyInputCurve(touch.absoluteDelta.XY / dragRange, inputCurve));
            InputManager.instance.TouchEndEvent += _ => targetVelocity = Vector3.Zero;
        }

        TimerManager.instance.TimeScaleResumingEvent += () => blockMovement = false;
        // Holds the hero from a boss's arrival until TimerManager announces that time is resuming.
        EnemySpawnManager.instance.BossSpawnedEvent += _ => blockMovement = true;
        CharacterManager.instance.CharacterRevivingEvent += () => characterController.Enabled = true;
    }

    protected override void OnAfterFrame()
    {
        // Leaves currentVelocity as it is, so after a block he goes on from the velocity he had.
        if (!GameManager.instance.isLevelActive || blockMovement) return;
        if (useJoystick) Steer(JoystickManager.instance.screenDelta);
        currentVelocity = KavroUtilities.Decay(currentVelocity, targetVelocity, inertiaCoeff, Time.Delta);
        characterController.Walk(currentVelocity);
        if (needsFullBodyRotating) TurnWithMovement();
    }

    private void Steer(Vector2 input) => targetVelocity =
        CameraManager.instance.ConvertToCameraRelativeInput(input) * CharacterDataManager.instance.movementSpeed.GetCachedValue();

    private void TurnWithMovement()
    {
        // A velocity near zero has no usable direction, so he keeps his last facing.
        if (currentVelocity.Length() > 0.001f) targetRot = Quaternion.Facing(currentVelocity);
        // The share of the turn made in one frame: at a speed of 10, a frame of 0.02 seconds
        // covers 0.2 of it. The clamp stops a long frame from turning him too far.
        Node.Rotation = currentRot = Quaternion.Slerp(currentRot, targetRot, Maths.Clamp01(Time.Delta * rotationSpeed));
    }
}
