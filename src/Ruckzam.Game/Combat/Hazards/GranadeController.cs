/*
 * Runs as a chain in which each tween's end starts the next step: GoToSpot jumps for 0.6 seconds,
 * Rise takes 0.4, and Explode deals the damage and removes the node.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Combat.Hazards;

/// <summary>Jumps to a spot, rises, and bursts into frost.</summary>
public sealed class GranadeController : Component
{
    static readonly Percentage damageShare = new(60);

    public required float radius;
    public required Template<ParticleEmitter> explodeParticle;

    public void GoToSpot(Vector3 pos) => Node.TweenJump(pos, height: 2, duration: 0.6f).OnComplete(Rise);

    void Rise() => Node.TweenLocalY(1, 0.4f).Eased(Ease.OutBack).OnComplete(Explode);

    void Explode()
    {
        // Worked out at the burst and not at the throw, once for all enemies hit.
        var damage = CharacterDataHelper.GetDamage(damageShare, 1);
        explodeParticle.Spawn(Node.Position, Quaternion.Identity).Play();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Ice_Shatter);
        // A kill inside the loop changes the live list, and its handlers may query again.
        using var enemies = GeneralAIListHolder.instance.CopyEnemiesInRange(Node.Position, radius);
        foreach (var enemy in enemies)
        {
            enemy.TakeDamage(damage);
            FrostManager.instance.GiveFrostStatus(enemy);
        }

        Node.Destroy(0.2f);
    }
}
