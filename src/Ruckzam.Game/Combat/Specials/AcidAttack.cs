/*
 * Leaves its puddle when the base class reports the enemy's death, along with a short-lived
 * explosion.
 */
using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>Leaves a puddle of acid.</summary>
public sealed class AcidAttack : BaseSpecifiedAttackClass
{
    public const float PUDDLE_HEIGHT = 0.25f;

    public required Template<AcidicMudController> mudPrefab;
    public required Template acidExplosionEffect;

    protected override void PerformAttack()
    {
        // The height follows the quarry, so the puddle's level does not depend on the enemy's own
        // height.
        mudPrefab.Spawn(Node.Position with { Y = Quarry.Position.Y + PUDDLE_HEIGHT }, Quaternion.Identity);
        acidExplosionEffect.Spawn(Node.Position, Quaternion.Identity).Destroy(1);
    }
}
