/*
 * Runs a hook throw as a sequence that clip events pace. WeaponAttack starts AttackRoutine after
 * the rest; the routine triggers a clip, waits until the clip's event has set hookthrow or
 * hookpull, and then moves or hides the hook. Meanwhile OnAfterFrame redraws the chain while
 * hookthrow is set, and OnTriggerEnter hurts the hero while attackStart is set. When the routine
 * ends, WeaponAttack lets the unit walk on.
 */
using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Throws a hook straight ahead and hauls it in again. It cannot be frozen meanwhile.</summary>
public sealed class HookAttackController : WeaponAttack
{
    public const float REACH = 15;
    const float FLIGHT_SECONDS = 0.3f;

    /// <summary>A direct child of the unit.</summary>
    public required Node attackHook;
    public required ParticleEmitter puffParticle;

    /// <summary>The chain's two ends.</summary>
    public required Node handPos, lineEndPos;

    LineRenderer lineRenderer = null!;
    /// <summary>
    /// The clip events set hookthrow and hookpull, and the end of the routine clears them; left
    /// set, they would let the next attack run through its waits at once.
    /// </summary>
    bool attackStart, hookthrow, hookpull;

    public override IReadOnlyList<string> States => ["idle", "throw", "pull"];

    public override IReadOnlyList<string> Cues => [nameof(AIAnimEventHandler.HookThrow), nameof(AIAnimEventHandler.HookPull)];

    public override void OnTriggerEnter(Collider other)
    {
        if (attackStart && Quarry.TryHurt(other))
            Log.Info(other.Node.ToString());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lineRenderer = Node.GetInChildren<LineRenderer>();
        lineRenderer.Enabled = false;
        animEventHandler.HookThrowStartEvent += AnimEventHandler_HookThrowStartEvent;
        animEventHandler.HookPullStartEvent += AnimEventHandler_HookPullStartEvent;
    }

    void AnimEventHandler_HookThrowStartEvent() => hookthrow = true;

    void AnimEventHandler_HookPullStartEvent() => hookpull = true;

    // After the frame's tweens and poses, or the chain would trail behind the hook.
    protected override void OnAfterFrame()
    {
        if (hookthrow)
            (lineRenderer.From, lineRenderer.To) = (handPos.Position, lineEndPos.Position);
    }

    protected override void OnUnitDeath()
    {
        base.OnUnitDeath();
        // The death handler in UniqueAttack stops the routine, but the hook's flight is a tween
        // and needs a stop of its own.
        attackHook.KillTweens();
    }

    protected override IEnumerator<Wait> AttackRoutine()
    {
        attackStart = indicator.IsActive = true;
        // The block on other claims lasts until WeaponAttack calls WalkOn, which releases it.
        HaltUnstoppably();
        animator.SetTrigger("idle");
        yield return Wait.Seconds(0.5f);

        animator.SetTrigger("throw");
        yield return Wait.Until(() => hookthrow);

        lineRenderer.Enabled = attackHook.IsActive = true;
        // The resting place is read before the throw, because the pull has to bring the hook back
        // to it.
        var start = attackHook.LocalPosition;
        attackHook.TweenLocalPosition(new(0, start.Y, REACH), FLIGHT_SECONDS).OnComplete(puffParticle.Play);
        // The wait covers the flight too: of 1.2 seconds the hook flies for 0.3 and hangs at full
        // reach for about 0.9.
        yield return Wait.Seconds(1.2f);

        attackHook.TweenLocalPosition(start, FLIGHT_SECONDS);
        animator.SetTrigger("pull");
        yield return Wait.Until(() => hookpull);

        attackStart = hookthrow = hookpull = false;
        lineRenderer.Enabled = attackHook.IsActive = indicator.IsActive = false;
    }
}
