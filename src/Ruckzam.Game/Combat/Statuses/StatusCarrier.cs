/*
 * Ties a pooled status effect to one projectile at a time. Ride attaches the node and subscribes
 * to the projectile's hit and end events; whichever comes first leads to Leave, which unsubscribes
 * and returns the carrier to its pool. Subclasses supply the chance and the effect.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Statuses;

/// <summary>Rides a projectile and rolls for its status on the first hit, if there is one; then it returns to its pool.</summary>
public abstract class StatusCarrier : StandardPoolable
{
    readonly Action<AIUnitController, CharacterProjectileController> onDamageGiven;
    readonly Action<CharacterProjectileController> onAboutToBeDestroyed;
    CharacterProjectileController? characterProjectile;

    protected StatusCarrier() => (onDamageGiven, onAboutToBeDestroyed) = (OnDamageGiven, Leave);

    protected abstract Percentage ChanceAgainst(AIUnitController enemy);

    protected abstract void Apply(AIUnitController enemy);

    protected void Ride(Node bulletParent)
    {
        Node.SetParent(bulletParent, keepWorldPlacement: false);
        // Works only after SetParent, since the projectile is looked up among the parents.
        characterProjectile = Node.GetInParents<CharacterProjectileController>();
        characterProjectile.DamageGivenEvent += onDamageGiven;
        characterProjectile.AboutToBeDestroyedEvent += onAboutToBeDestroyed;
    }

    void OnDamageGiven(AIUnitController enemy, CharacterProjectileController projectile)
    {
        // A chance of 25 applies on a roll of 10 and not on 60.
        if (Rng.Range(0f, 100f) <= ChanceAgainst(enemy).percentage)
            Apply(enemy);
        Leave(projectile);
    }

    void Leave(CharacterProjectileController projectile)
    {
        // characterProjectile is null after the first Leave, so a second call can't dispose again.
        if (characterProjectile != projectile)
            return;

        projectile.DamageGivenEvent -= onDamageGiven;
        projectile.AboutToBeDestroyedEvent -= onAboutToBeDestroyed;
        characterProjectile = null;
        Dispose();
    }
}
