/*
 * Initialize must follow the spawn, for it reads the storm's position to fix damage and direction.
 * From then on OnUpdate moves it in a straight line, OnTriggerEnter hits enemies on the way, and
 * OnStart sets the end of its life.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Overlaps;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Levels.Talents.Movement;

/// <summary>Flies straight toward where an enemy stood, and hurts and tosses all that it meets.</summary>
public sealed class StormController : Component, ITriggerEnter
{
    public required float speed;
    public required float lifeTime;
    public required Percentage damagePercentage;

    /// <summary>Finds the enemy to aim at.</summary>
    public required SphereOverlapper sphereOverlapper;

    private float damage;
    private Vector3 moveDir;

    public void Initialize()
    {
        // Worked out once, so later changes to the hero's damage do not reach a storm in flight.
        damage = CharacterDataHelper.GetDamage(damagePercentage);
        sphereOverlapper.center = Node.Position;
        // Takes the first enemy in the list; with none in the sphere, the storm flies along its
        // own forward axis.
        moveDir = sphereOverlapper.GetOverlappingComponents<AIUnitController>(true) is [var enemy, ..]
            ? (enemy.Node.Position - Node.Position).Normalized
            : Node.Forward;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetRigidbodyComponent<AIUnitController>(out var enemy)) return;
        enemy.TakeDamage(damage);
        enemy.MakeUnitMeshJump();
    }

    protected override void OnStart()
    {
        CallAfter(lifeTime, DestroySelf);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Tornado);
    }

    protected override void OnUpdate() => Node.Position += moveDir * (speed * Time.Delta);

    private void DestroySelf() => Node.Destroy(0.1f);
}
