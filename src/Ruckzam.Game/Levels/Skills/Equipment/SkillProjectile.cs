/*
 * The skill that spawns a projectile gives it a direction through Initialize, and each frame moves
 * it along its forward axis. A hit doesn't stop it; only the end of its lifetime calls DestroySelf
 * here.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Flies straight on, and deals the hero's damage to every enemy that it enters.</summary>
public abstract class SkillProjectile : BaseSpecialSkill, ITriggerEnter
{
    public required float lifeTime;
    public required float speed;

    public void Initialize(Vector3 direction) => Node.Forward = direction;

    public void DestroySelf() => Node.Destroy();

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetRigidbodyComponent<AIUnitController>(out var enemy)) Hit(enemy);
    }

    /// <summary>
    /// Damage is read at the hit, not at the launch.
    /// </summary>
    protected virtual void Hit(AIUnitController enemy) => enemy.TakeDamage(Data.damage.GetCachedValue());

    protected override void OnStart() => CallAfter(lifeTime, DestroySelf);

    protected override void OnUpdate() => Node.Position += Node.Forward * (speed * Time.Delta);
}
