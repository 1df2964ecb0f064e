/*
 * Carries the shared course of attacks that lob balls. CooldownAttack calls WindUp, and the clip's
 * event then leads to the subclass's PerformAttack, which uses Throw for its balls and hands the
 * last one to EndWith. That ball's landing calls OnCannonReachesTarget, which restarts the
 * cooldown and frees the unit; without EndWith a living unit would stay halted.
 */
using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Throws balls in a high arc at marked spots. The attack lasts until its last ball has landed.</summary>
public abstract class LobbedAttack : CooldownAttack
{
    public required Template targetIndicator;
    public required Template<CannonBallController> cannonBallPrefab;

    IReadOnlyList<ParticleEmitter> handEffects = [];

    public override IReadOnlyList<string> States => ["attack"];

    public override IReadOnlyList<string> Cues => [.. base.Cues, nameof(AIAnimEventHandler.GolemHandsDown)];

    protected override void WindUp()
    {
        FaceHero();
        animator.SetTrigger("attack");
    }

    protected CannonBallController Throw(Vector3 from, Vector3 spot)
    {
        var ball = cannonBallPrefab.Spawn(from, Quaternion.Identity);
        ball.Eject(spot);
        return ball;
    }

    /// <summary>
    /// A ball can land after its thrower has died. OnUnitDeath has then ended the attack already,
    /// so the landing is ignored.
    /// </summary>
    protected void EndWith(CannonBallController lastBall) => lastBall.CannonBallReachedToTargetEvent += _ =>
    {
        if (!unit.isDead && !IsDestroyed)
            OnCannonReachesTarget();
    };

    protected virtual void OnCannonReachesTarget()
    {
        StartCoolDown();
        Release();
    }

    protected override void OnUnitDeath() => OnCannonReachesTarget();

    /// <summary>
    /// Call it once: each call subscribes again, and a second one would play the effects twice per
    /// event.
    /// </summary>
    protected void PlayWhenHandsComeDown(IReadOnlyList<ParticleEmitter> effects)
    {
        handEffects = effects;
        animEventHandler.GolemHandsDownEvent += AnimEventHandler_GolemHandsDownEvent;
    }

    void AnimEventHandler_GolemHandsDownEvent()
    {
        foreach (var effect in handEffects)
            effect.Play();
    }
}
