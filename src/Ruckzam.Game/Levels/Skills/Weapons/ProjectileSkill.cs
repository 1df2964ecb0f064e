/*
 * Lets a skill act on the hits of the hero's projectiles. For each volley
 * OnProjectilesSpawnedEvent puts three handlers on every projectile, a subclass overrides the
 * hooks it needs, and Release takes the handlers off before the projectile is destroyed, or
 * earlier if a subclass asks. Projectiles are pooled, so handlers left on one would pile up and
 * fire for later shots.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Shooting;
using static Ruckzam.Game.Combat.Shooting.CharacterProjectileController;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>Follows the weapon's projectiles, and lets go of each before it returns to its pool.</summary>
public abstract class ProjectileSkill : BaseSpecialSkill
{
    // Made once, so that a volley allocates no handlers.
    private readonly Action<ProjectileEventArgs> beforeDamage;
    private readonly Action<AIUnitController, CharacterProjectileController> afterDamage;
    private readonly Action<CharacterProjectileController> aboutToBeDestroyed;

    /// <summary>
    /// The delegates bind to the virtual hooks, so a subclass's override is what runs.
    /// </summary>
    protected ProjectileSkill() => (beforeDamage, afterDamage, aboutToBeDestroyed) =
        (OnDamageAboutToBeGivenEvent, OnDamageGivenEvent, OnCharacterProjectileAboutToBeDestroyed);

    protected override void OnStart() => Hero.characterRangedAttack.ProjectilesSpawnedEvent += OnProjectilesSpawnedEvent;

    /// <summary>
    /// An override that returns without calling this leaves the volley unfollowed, which lets a
    /// subclass pick its volleys.
    /// </summary>
    protected virtual void OnProjectilesSpawnedEvent(List<CharacterProjectileController> projectiles)
    {
        foreach (var projectile in projectiles)
        {
            projectile.BeforeDamageGivenEvent += beforeDamage;
            projectile.DamageGivenEvent += afterDamage;
            projectile.AboutToBeDestroyedEvent += aboutToBeDestroyed;
        }
    }

    protected virtual void OnDamageAboutToBeGivenEvent(ProjectileEventArgs args) { }

    protected virtual void OnDamageGivenEvent(AIUnitController target, CharacterProjectileController projectile) { }

    private void OnCharacterProjectileAboutToBeDestroyed(CharacterProjectileController projectile) => Release(projectile);

    /// <summary>
    /// May run twice for one projectile, once from a subclass after a hit and once at its
    /// destruction; removing a handler that is no longer there does nothing.
    /// </summary>
    protected void Release(CharacterProjectileController projectile)
    {
        projectile.BeforeDamageGivenEvent -= beforeDamage;
        projectile.DamageGivenEvent -= afterDamage;
        projectile.AboutToBeDestroyedEvent -= aboutToBeDestroyed;
    }
}
