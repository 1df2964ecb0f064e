/*
 * Runs an enemy's charge as a cycle guarded by isLocked. OnUpdate starts ChargeRoutine when the
 * hero is near and nothing else holds the movement; the routine marks the lane, waits, dashes and
 * then cools down. Subclasses hook in before the warning and after the dash. The unit's death ends
 * the cycle at whatever point it has reached.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Game.Combat.Attacks;

/// <summary>Marks a lane, waits, and dashes along it until its time is up or something is in the way.</summary>
public abstract class BaseChargeAttack : Component, IMovementUser
{
    public required float desiredDistance;
    public required float boostedSpeed;
    public required float coolDown;
    public required float performingDuration;
    public required float timeBeforeChargingStart;
    public required float rayDistance;
    public required LayerMask blockerLayers;
    public required Template indicatorPrefab;
    public required Node indicatorSpawnPos;
    public required Node rayTr;
    public required string attackAnim;

    protected AIUnitController unit = null!;
    protected Animator? animator;

    /// <summary>
    /// True from the start of a charge to the end of its cooldown. Only CoolDownRoutine clears it.
    /// </summary>
    bool isLocked;
    Node? cloneIndicator;

    public bool IsMovementStoppedByAnotherUser() => unit.IsMovementStoppedByAnother(this);

    public void RemoveChargeIndicator(float delay) => cloneIndicator?.Destroy(delay);

    protected override void OnCreate()
    {
        unit = Node.Get<AIUnitController>();
        animator = Node.FindInChildren<Animator>();
        unit.UnitDeathEvent += OnUnitDeath;
    }

    /// <summary>
    /// Stopping the routines also skips PostPerformingSettings if death comes in mid-charge.
    /// </summary>
    protected virtual void OnUnitDeath(BaseUnitController _)
    {
        StopAllRoutines();
        cloneIndicator?.Destroy();
        cloneIndicator = null;
    }

    protected abstract void PrePerformingSettings();

    protected abstract void PostPerformingSettings();

    protected override void OnEnable()
    {
        // A unit that has just been enabled waits out a full coolDown before its first charge.
        isLocked = true;
        StartRoutine(CoolDownRoutine());
    }

    protected override void OnUpdate()
    {
        if (isLocked || unit.isDead || TimerManager.instance.IsTimerPaused())
            return;
        if (Quarry.DistanceFrom(Node) > desiredDistance || IsMovementStoppedByAnotherUser())
            return;

        // Locked before the routine starts, so that the next frame cannot begin a second charge.
        isLocked = true;
        StartRoutine(ChargeRoutine());
        animator?.SetTrigger(attackAnim);
    }

    IEnumerator<Wait> ChargeRoutine()
    {
        PrePerformingSettings();
        cloneIndicator = indicatorPrefab.Spawn(indicatorSpawnPos.Position, Quaternion.Facing(Node.Forward));
        // The mark stays for the warning and the longest possible dash, even if the dash is cut
        // short.
        RemoveChargeIndicator(timeBeforeChargingStart + performingDuration);
        yield return Wait.Seconds(timeBeforeChargingStart);

        for (var remaining = performingDuration; remaining > 0 && !IsMovementStoppedByAnotherUser(); remaining -= Time.Delta)
        {
            // A slow frame's step is longer than the ray, and would end inside the wall or beyond it.
            var step = boostedSpeed * Time.Delta;
            // At a speed of 20 and a frame of 0.1 seconds the step is 2, so a rayDistance of 1 is
            // stretched to 2.
            if (PhysicsQuery.Ray(rayTr.Position, Node.Forward, MathF.Max(rayDistance, step), blockerLayers) is not null)
                break;

            Node.Position += Node.Forward * step;
            yield return Wait.Frame;
        }

        // Reached whether the time ran out, a blocker was hit or another user stopped the
        // movement.
        PostPerformingSettings();
        yield return Wait.For(CoolDownRoutine());
    }

    IEnumerator<Wait> CoolDownRoutine()
    {
        yield return Wait.Seconds(coolDown);
        isLocked = false;
    }
}
