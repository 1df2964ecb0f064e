/*
 * Runs a sword sweep in which two routines overlap. AttackRoutine, started by WeaponAttack,
 * triggers the clip, freezes it over the mark and waits for its end. The clip's line events
 * meanwhile switch the hit box and the slash on and start DissolveRoutine, which detaches the
 * slash and later returns it to the sword. The routines share no wait, so the unit can walk on
 * while the slash still fades.
 */
using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Holds its sword drawn back over a mark, then sweeps it.</summary>
public sealed class SwordedAttackController : WeaponAttack
{
    public const float TELEGRAPH_SECONDS = 0.6f;

    /// <summary>Carries the box that the sweep hits.</summary>
    public required Node sword;

    /// <summary>The slash, a child of the sword.</summary>
    public required ParticleEmitter pc;

    /// <summary>Shown between attacks.</summary>
    public required ParticleEmitter trailParticle;

    /// <summary>
    /// Clip events set attackEnd and indicatorStarted, and AttackRoutine clears both for the next
    /// attack. canPerformSwordAttack is the gate for damage.
    /// </summary>
    bool attackEnd, indicatorStarted, canPerformSwordAttack;
    Vector3 localParticlePos;
    Quaternion localParticleRotation;
    BoxCollider hitBox = null!;

    public override IReadOnlyList<string> States => ["attack"];

    public override IReadOnlyList<string> Cues =>
    [
        nameof(AIAnimEventHandler.ShootingStarted), nameof(AIAnimEventHandler.TrailStart), nameof(AIAnimEventHandler.TrailEnd),
        nameof(AIAnimEventHandler.AttackSequenceEnded),
    ];

    public override void OnTriggerEnter(Collider other)
    {
        if (canPerformSwordAttack)
            Quarry.TryHurt(other);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hitBox = sword.Get<BoxCollider>();
        // The slash's local pose is saved below, while it still hangs on the sword, because
        // DissolveRoutine has to restore it after each sweep.
        hitBox.Enabled = pc.Node.IsActive = indicator.IsActive = false;
        (localParticlePos, localParticleRotation) = (pc.Node.LocalPosition, pc.Node.LocalRotation);
        animEventHandler.ShootingStartedEvent += () => indicatorStarted = true;
        animEventHandler.SwordedLineStartEvent += OnSwordedLineStart;
        animEventHandler.SwordedLineEndEvent += () => StartRoutine(DissolveRoutine());
        animEventHandler.AttackSequenceEndedEvent += () => attackEnd = trailParticle.Node.IsActive = true;
    }

    protected override void OnUnitDeath()
    {
        base.OnUnitDeath();
        hitBox.Enabled = false;
        // The slash may be detached at this moment and would not go with the unit, so it is
        // destroyed by itself.
        pc.Node.Destroy();
    }

    protected override IEnumerator<Wait> AttackRoutine()
    {
        trailParticle.Node.IsActive = false;
        Halt();
        animator.SetTrigger("attack");
        yield return Wait.Until(() => indicatorStarted);

        indicator.IsActive = true;
        // The clip is held at the pose where its event came. A stopped clip raises no further
        // events, so the hold is timed by a wait instead.
        SetAnimationSpeed(0);
        yield return Wait.Seconds(TELEGRAPH_SECONDS);

        SetAnimationSpeed(1);
        yield return Wait.Until(() => attackEnd);
        attackEnd = indicatorStarted = false;
    }

    void OnSwordedLineStart()
    {
        // Gate and box open together, since a touch hurts only if the box reports it and the gate
        // lets it through.
        pc.Node.IsActive = canPerformSwordAttack = hitBox.Enabled = true;
        pc.Play();
        indicator.IsActive = false;
    }

    // The slash fades where it was cut, while the unit walks on.
    IEnumerator<Wait> DissolveRoutine()
    {
        // The box closes first; the gate stays open for 0.2 seconds more, so a touch reported in
        // that time still counts.
        hitBox.Enabled = false;
        pc.Node.SetParent(null);
        yield return Wait.Seconds(0.2f);

        canPerformSwordAttack = false;
        yield return Wait.Seconds(1.3f);

        // The parent is set before the local pose, which is relative to it. This happens 1.5
        // seconds after the sweep's end, and the next sweep must come later, since the slash is
        // hidden here.
        pc.Node.SetParent(sword);
        (pc.Node.LocalPosition, pc.Node.LocalRotation) = (localParticlePos, localParticleRotation);
        pc.Node.IsActive = false;
    }
}
