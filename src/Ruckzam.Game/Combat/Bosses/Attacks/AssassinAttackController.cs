/*
 * Drives a chain of dashes from OnUpdate, with routines for the pauses between them. When the hero
 * is near, WarningRoutine shows the marks and then sets targetPos; while that is set, OnUpdate
 * moves the unit towards it. On arrival WaitForNextPos picks the next point, or CoolDown ends the
 * attack after the last. A blocker in the way ends the whole chain through StopAttack.
 */
using Ruckzam.Game.Core.Toolkit.Gizmos;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Marks a chain of points and dashes from one to the next. It hurts only by touch, as every enemy does.</summary>
public sealed class AssassinAttackController : UniqueAttack
{
    public const float WARNING_SECONDS = 1.5f;

    /// <summary>A dash ends this far short of its point.</summary>
    public const float ARRIVAL_DISTANCE = 1;

    public required float attackCooldown;
    public required float attackDistance;
    public required float rayDistance;
    public required float attackSpeed;
    public required LayerMask blockerLayers;
    public required Node rayTr;
    public required Node mesh;

    /// <summary>Holds the points and their marks, so that they stay behind when the unit dashes.</summary>
    public required Node indicator;
    public required ParticleEmitter flashParticle;
    public required IReadOnlyList<Node> attackPoses;
    public required IReadOnlyList<Node> indicatorParts;
    public required IReadOnlyList<Node> trails;

    /// <summary>
    /// Set from the warning until the unit walks on, so that OnUpdate does not start a second
    /// warning meanwhile.
    /// </summary>
    bool performingAssassination;
    /// <summary>
    /// Counts up to attackCooldown and stays there during the attack, which lets the dashes pass
    /// the check in OnUpdate. It returns to 0 when the chain ends.
    /// </summary>
    float attackTimer;
    /// <summary>
    /// Null means no dash: during the warning, between points and after the attack.
    /// </summary>
    Node? targetPos;

    /// <summary>The point after the one being dashed to.</summary>
    int attackPosIndex = 1;

    public override IReadOnlyList<string> States => ["attack", "idle"];

    /// <summary>It dashes by the clock, not on an event.</summary>
    public override IReadOnlyList<string> Cues => [];

    protected override void OnUpdate()
    {
        if (App.IsEditor)
            GizmoBoard.DrawLine(rayTr.Position, rayTr.Position + Node.Forward * 10, new Color(1, 0, 0));
        if (attackTimer < attackCooldown)
            attackTimer += Time.Delta;
        // Another movement user also interrupts a dash here. As targetPos is kept, the dash
        // resumes afterwards.
        if (attackTimer < attackCooldown || IsMovementStoppedByAnotherUser())
            return;

        if (!performingAssassination && HeroDistance <= attackDistance)
            StartRoutine(WarningRoutine());
        if (targetPos is not null)
            DashToward(targetPos.Position);
    }

    protected override void OnUnitDeath() => indicator.Destroy();

    IEnumerator<Wait> WarningRoutine()
    {
        performingAssassination = true;
        animator.SetTrigger("attack");
        Halt();
        foreach (var part in trails.Concat(indicatorParts))
            part.IsActive = true;
        LayDown(indicator);
        yield return Wait.Seconds(WARNING_SECONDS);
        SetTargetPos(attackPoses[0]);
    }

    void SetTargetPos(Node target)
    {
        targetPos = target;
        StartRoutine(FlashRoutine(0.25f));
    }

    IEnumerator<Wait> FlashRoutine(float flashDuration)
    {
        // Hides the unit for the flash, unless it is frozen, in which case it stays visible.
        mesh.IsActive = IsFrozen;
        yield return Wait.Seconds(flashDuration);
        mesh.IsActive = true;
    }

    void DashToward(Vector3 point)
    {
        Node.LookAt(point);
        if (PhysicsQuery.Ray(rayTr.Position, Node.Forward, rayDistance, blockerLayers) is not null)
        {
            StopAttack();
            return;
        }

        // Never past the point, which a slow frame's step could miss again and again.
        Node.Position = Vector3.MoveTowards(Node.Position, point, attackSpeed * Time.Delta);
        if (Vector3.Distance(Node.Position, point) > ARRIVAL_DISTANCE)
            return;

        flashParticle.Play();
        // The index is one ahead, so the mark of the point just reached is at index - 1.
        indicatorParts[attackPosIndex - 1].IsActive = false;
        // With 3 points the index is 1, 2 and 3 at the arrivals: the first two lead on, the third
        // ends the attack.
        StartRoutine(attackPosIndex < attackPoses.Count ? WaitForNextPos() : CoolDown());
    }

    IEnumerator<Wait> WaitForNextPos()
    {
        // Cleared before the pause, or OnUpdate would count the same arrival again.
        targetPos = null;
        SetAnimationSpeed(3);
        animator.SetTrigger("attack");
        yield return Wait.Seconds(0.1f);
        Node.LookAt(attackPoses[attackPosIndex].Position);
        yield return Wait.Seconds(0.2f);
        // Targets the point at the current index, then moves the index past it.
        SetTargetPos(attackPoses[attackPosIndex++]);
        SetAnimationSpeed(1);
    }

    IEnumerator<Wait> CoolDown()
    {
        // Resets before the idle second, so the cooldown already runs during it, while
        // performingAssassination holds until it is over.
        ResetAttackState();
        animator.SetTrigger("idle");
        yield return Wait.Seconds(1);
        performingAssassination = false;
        WalkOn();
    }

    void StopAttack()
    {
        ResetAttackState();
        performingAssassination = false;
        // The blocker may be met during a flash, while the mesh is hidden.
        mesh.IsActive = true;
        WalkOn();
    }

    void ResetAttackState()
    {
        (attackTimer, targetPos, attackPosIndex) = (0, null, 1);
        // The trails linger for 0.4 seconds after the chain instead of vanishing with it.
        StartRoutine(TrailRoutine());
        TakeBack(indicator);
    }

    IEnumerator<Wait> TrailRoutine()
    {
        yield return Wait.Seconds(0.4f);
        foreach (var trail in trails)
            trail.IsActive = false;
    }
}
