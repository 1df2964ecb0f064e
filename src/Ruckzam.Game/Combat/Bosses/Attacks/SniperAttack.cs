/*
 * Plays a sniper shot as a chain of clip events. CooldownAttack halts the unit and calls WindUp,
 * which triggers Focus; the end of focusing starts TrackingRoutine, which sets isLocked so that
 * OnAfterFrame turns the unit and draws the line. When the time is up the routine stores targetPos
 * and triggers the attack clip, whose events call PerformAttack and finally OnAttackSequenceEnded.
 * The chain needs its events in that order, as each step prepares the next.
 */
using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Follows the hero with an aim line, then fires one fast shot at where he was when it stopped following.</summary>
public sealed class SniperAttack : CooldownAttack
{
    public required float bulletSpeed;
    public required float focusingDuration;

    /// <summary>The most that the unit's forward vector changes in a second.</summary>
    public required float rotateSpeed;
    public required Node projectilePos;
    public required Template<AIProjectileController> projectilePrefab;

    /// <summary>The aim line; its whole node is shown and hidden.</summary>
    public required LineRenderer lr;
    public required Node linePos;
    public required ParticleEmitter orbParticle;

    bool isLocked;
    Vector3 targetPos;

    public override IReadOnlyList<string> States => ["Focus", "attack"];

    public override IReadOnlyList<string> Cues =>
        [.. base.Cues, nameof(AIAnimEventHandler.SniperFocusingEnded), nameof(AIAnimEventHandler.AttackSequenceEnded)];

    protected override void OnStart()
    {
        lr.From = lr.To = linePos.Position;
        lr.Node.IsActive = false;
        animEventHandler.SniperFocusingEndedEvent += OnSniperFocusingEndedEvent;
        animEventHandler.AttackSequenceEndedEvent += OnAttackSequenceEnded;
    }

    protected override void OnAfterFrame()
    {
        if (!isLocked)
            return;

        lr.Node.IsActive = true;
        // The turn is limited but the line is not: its far end is set on the hero at once, even
        // while the unit still lags behind him.
        Node.Forward = Vector3.MoveTowards(Node.Forward, DirectionTo(Quarry.Position), rotateSpeed * Time.Delta);
        (lr.From, lr.To) = (linePos.Position, Quarry.Position + Vector3.Up);
    }

    protected override void WindUp() => OnLockedToCharacter();

    void OnLockedToCharacter() => animator.SetTrigger("Focus");

    protected override void PerformAttack()
    {
        // The shot flies level, so its starting point is first moved to the height of the hero's
        // position.
        projectilePos.Position = projectilePos.Position with { Y = Quarry.Position.Y };
        projectilePrefab.Spawn(projectilePos.Position, Quaternion.Identity).Initialize(bulletSpeed, DirectionTo(targetPos));
        lr.Node.IsActive = false;
    }

    /// <summary>
    /// Death stops the tracking and the clip events that would otherwise hide the line.
    /// </summary>
    protected override void OnUnitDeath() => lr.Node.IsActive = false;

    Vector3 DirectionTo(Vector3 point) => (point - Node.Position).Flat.Normalized;

    void OnSniperFocusingEndedEvent() => StartRoutine(TrackingRoutine());

    IEnumerator<Wait> TrackingRoutine()
    {
        isLocked = orbParticle.Node.IsActive = true;
        yield return Wait.Seconds(focusingDuration);

        // With the lock off, the line stays where it was last drawn until the shot hides it, which
        // shows the hero the spot to leave.
        isLocked = orbParticle.Node.IsActive = false;
        targetPos = Quarry.Position;
        animator.SetTrigger("attack");
    }

    /// <summary>
    /// The clip's last event closes the attack: without it the cooldown would not restart, and the
    /// halt made before WindUp would not be lifted.
    /// </summary>
    void OnAttackSequenceEnded()
    {
        lr.Node.IsActive = false;
        StartCoolDown();
        WalkOn();
    }
}
