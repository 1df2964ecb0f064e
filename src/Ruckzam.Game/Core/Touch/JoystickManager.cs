/*
 * Turns a drag into a stick value and moves the joystick's nodes to match. Level events switch it
 * on and off. While it is on, the first continue event of a touch places the cradle under the
 * finger, and later ones move the stick relative to that point until the touch ends. OnAfterFrame
 * eases the stick back when no touch holds it. Between events, firstTouch and initialFingerPos
 * carry the state of the drag.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Game.Core.Touch;

/// <summary>The floating joystick: its cradle jumps under the finger, and its stick follows within a radius.</summary>
public sealed class JoystickManager : MonoSingleton<JoystickManager>
{
    /// <summary>Shown only during a drag. Without it, the first pause hides the joystick for good.</summary>
    public required bool fadeOutAtRelease;

    /// <summary>In screen widths.</summary>
    public required float stickRange;
    /// <summary>
    /// Used as a rate per second, so a larger value brings the stick back faster.
    /// </summary>
    public required float stickResetSmoothing;

    /// <summary>In fractions of the screen.</summary>
    public required Vector2 screenRestPosition;
    public required Ease inputCurve;
    public required Node cradle;
    public required Node stick;
    public required Node directionIndicator;

    private CanvasVisibilityController visibility = null!;
    private bool isActive;
    private bool firstTouch = true;
    private Vector2 initialFingerPos;

    /// <summary>The stick's value, at most 1 long; zero when released.</summary>
    public Vector2 screenDelta { get; private set; }

    private Vector3 AbsoluteStickRestPosition => new(screenRestPosition * Display.Size, 0);

    /// <summary>
    /// Release does nothing once isActive is false, so it runs first. If the finger is still down
    /// at the next activation, firstTouch makes the next event place the cradle anew.
    /// </summary>
    public void SetActive(bool state)
    {
        if (!state) Release();
        isActive = state;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        visibility = Node.Get<CanvasVisibilityController>();
        cradle.Position = AbsoluteStickRestPosition;
        directionIndicator.IsActive = false;
    }

    protected override void OnStart()
    {
        GameManager.instance.LevelStartedEvent += () => SetActive(true);
        GameManager.instance.LevelEndedEvent += () => SetActive(false);
        CharacterManager.instance?.CharacterRevivingEvent += () => SetActive(true);
        InputManager.instance.TouchContinueEvent += OnTouchContinue;
        InputManager.instance.TouchEndEvent += _ => Release();
        TimerManager.instance?.TimeScalePausedEvent += visibility.Hide;
    }

    protected override void OnAfterFrame()
    {
        // While the joystick is inactive, the stick eases back even if a finger is down.
        if (isActive && InputManager.instance.touchState != InputManager.TouchState.None) return;
        stick.LocalPosition = KavroUtilities.Decay(stick.LocalPosition, Vector3.Zero, stickResetSmoothing, Time.Delta);
        if (!fadeOutAtRelease)
            cradle.Position = KavroUtilities.Decay(cradle.Position, AbsoluteStickRestPosition, stickResetSmoothing, Time.Delta);
    }

    private void OnTouchContinue(InputManager.TouchData touch)
    {
        if (!isActive) return;
        if (firstTouch) PlaceCradle(touch);
        else MoveStick(touch.currentPos.XY - initialFingerPos);
    }

    private void PlaceCradle(InputManager.TouchData touch)
    {
        firstTouch = false;
        stick.LocalPosition = Vector3.Zero;
        cradle.Position = InputManager.instance.fingerScreenPos;
        initialFingerPos = touch.currentPos.XY;
        directionIndicator.IsActive = true;
        if (fadeOutAtRelease) visibility.Show();
    }

    private void MoveStick(Vector2 delta)
    {
        // With a range of 0.1, a drag of (0.3, 0) is cut to (0.1, 0) and enters the curve as (1,
        // 0).
        var clamped = delta.Limited(stickRange);
        screenDelta = StickResponse.ApplyInputCurve(clamped / stickRange, inputCurve);
        // A zero drag has no direction; Atan2 would give 0 and swing the arrow upright.
        if (delta == Vector2.Zero) return;
        // Back to pixels by the width alone, because both axes were divided by it.
        stick.Position = new Vector3((initialFingerPos + clamped) * Display.Size.X, 0);
        // The angle counts from straight up: a drag up gives 0, and one to the right gives
        // Atan2(-1, 0), which is -90 degrees.
        directionIndicator.LocalAngles = new Vector3(0, 0, MathF.Atan2(-delta.X, delta.Y) * Maths.RAD_TO_DEG);
    }

    private void Release()
    {
        if (!isActive) return;
        firstTouch = true;
        screenDelta = Vector2.Zero;
        directionIndicator.LocalRotation = Quaternion.Identity;
        directionIndicator.IsActive = false;
        if (fadeOutAtRelease) visibility.Hide();
    }
}
