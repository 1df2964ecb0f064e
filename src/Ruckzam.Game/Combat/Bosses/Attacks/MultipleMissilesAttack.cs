/*
 * Fires a volley in two passes over the same array of spots: the first marks them, the second
 * throws at them. The clip event calls PerformAttack, which starts the routine, and the landing of
 * the fifth missile or the unit's death ends it through OnCannonReachesTarget.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Marks five spots around the hero, then sends a missile to each. The marks remove themselves.</summary>
public sealed class MultipleMissilesAttack : LobbedAttack
{
    public const float AIM_HEIGHT = 0.2f;
    const int MISSILES = 5;

    public required float indictorRange;

    /// <summary>The launch points; the last one serves the missiles that have none of their own.</summary>
    public required IReadOnlyList<ParticleEmitter> pcs;
    public required IReadOnlyList<ParticleEmitter> pcHands;

    Routine? attackRoutine;

    /// <summary>
    /// The cooldown counts here even while the level is not active.
    /// </summary>
    protected override bool IsAwake => true;

    protected override void OnStart() => PlayWhenHandsComeDown(pcHands);

    /// <summary>
    /// While a routine is held, a further clip event starts no second volley; OnCannonReachesTarget
    /// clears the field for the next one.
    /// </summary>
    protected override void PerformAttack() => attackRoutine ??= StartRoutine(AttackRoutine());

    protected override void OnCannonReachesTarget()
    {
        attackRoutine?.Stop();
        attackRoutine = null;
        base.OnCannonReachesTarget();
    }

    IEnumerator<Wait> AttackRoutine()
    {
        // The centre is read once, so the marks do not follow a hero who runs while they appear.
        var center = Quarry.Position + Vector3.Up * AIM_HEIGHT;
        var spots = new Vector3[MISSILES];
        for (var i = 0; i < MISSILES; i++)
        {
            spots[i] = center + KavroUtilities.InsideUnitCircle(indictorRange);
            targetIndicator.Spawn(spots[i], Quaternion.Identity);
            yield return Wait.Seconds(0.15f);
        }

        // The first missile leaves about 0.9 seconds after its mark appears, the fifth about 1.1,
        // since marks come every 0.15 seconds and missiles every 0.2.
        yield return Wait.Seconds(0.15f);
        for (var i = 0; i < MISSILES; i++)
        {
            // With three launch points the missiles use 0, 1, 2, 2, 2. The list must hold at least
            // one.
            var launchPoint = pcs[Math.Min(i, pcs.Count - 1)];
            launchPoint.Play();
            var ball = Throw(launchPoint.Node.Position, spots[i]);
            ball.Node.Name += $"({i})";
            if (i == MISSILES - 1)
                EndWith(ball);
            yield return Wait.Seconds(0.2f);
            // The walk clip returns here, but the unit stays halted until the last missile has
            // landed.
            animator.SetTrigger("Walk");
        }
    }
}
