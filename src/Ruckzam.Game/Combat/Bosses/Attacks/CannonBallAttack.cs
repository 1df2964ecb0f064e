/*
 * Marks the hero's position at the moment of the throw and lobs one ball from ejectPos at it. The
 * mark stays until OnCannonReachesTarget removes it.
 */
using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>One ball, at the spot where the hero stands when it is thrown.</summary>
public sealed class CannonBallAttack : LobbedAttack
{
    public const float AIM_HEIGHT = 1;

    public required Node ejectPos;
    public required IReadOnlyList<ParticleEmitter> pcs;
    public ParticleEmitter? ejecktPartilce;

    Node? cloneIndicator;

    protected override void OnStart() => PlayWhenHandsComeDown(pcs);

    protected override void PerformAttack()
    {
        // Keeps the hero's X and Z but fixes the height: (3, 0, 7) becomes (3, 1, 7).
        var spot = Quarry.Position with { Y = AIM_HEIGHT };
        cloneIndicator = targetIndicator.Spawn(spot, Quaternion.Identity);
        ejecktPartilce?.Play();
        EndWith(Throw(ejectPos.Position, spot));
    }

    protected override void OnCannonReachesTarget()
    {
        cloneIndicator?.Destroy();
        cloneIndicator = null;
        base.OnCannonReachesTarget();
    }
}
