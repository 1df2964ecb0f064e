/*
 * Subscribes at its start to the ranged attack above it in the tree, ignoring the event's
 * arguments.
 */
namespace Ruckzam.Game.Combat.Shooting;

/// <summary>Plays its emitter at every volley.</summary>
public sealed class MuzzleFlash : Component
{
    protected override void OnStart()
    {
        var flash = Node.Get<ParticleEmitter>();
        Node.GetInParents<CharacterRangedAttack>().ProjectileShotEvent += (_, _) => flash.Play();
    }
}
