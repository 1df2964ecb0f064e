/*
 * Follows the hero's position each frame while turning the whole saw and spinning each blade.
 * Trigger contacts deal the damage, so an enemy must leave and touch again to be cut again.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Hazards;

/// <summary>Circles with the hero and cuts each enemy once for every time it touches it.</summary>
public sealed class DeathSawController : Component, ITriggerEnter
{
    const float DEGREES_PER_SECOND = 45;

    public required Percentage damagePercentage;
    public required float rotationSpeed;
    public required float bladeSpeed;

    /// <summary>The blades' spin, in degrees per second for a blade speed of 1.</summary>
    public Vector3 localRotation = new(0, 30, 0);

    Node[] blades = [];

    public void GiveDamage(AIUnitController aiUnit) => aiUnit.TakeDamage(CharacterDataHelper.GetDamage(damagePercentage));

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetRigidbodyComponent<AIUnitController>(out var enemy))
            return;
        GiveDamage(enemy);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Saw_Cut, checkIfSoundIsAlreadyPlaying: true);
    }

    protected override void OnStart()
    {
        // Without a parent the saw doesn't turn with the hero; OnAfterFrame carries it along
        // instead.
        Node.SetParent(null);
        blades = [.. Node.Tree().Skip(1)];
    }

    protected override void OnAfterFrame()
    {
        // AgentMover moves the hero in the same callback but with an earlier execution order, so
        // this is his position after the move.
        Node.Position = CharacterManager.instance.Node.Position + Vector3.Up;
        // A rotationSpeed of 2 gives 90 degrees a second.
        Node.Rotate(Vector3.Up * (rotationSpeed * Time.Delta * DEGREES_PER_SECOND));
        foreach (var blade in blades)
            blade.Rotate(localRotation * bladeSpeed * Time.Delta);
    }
}
