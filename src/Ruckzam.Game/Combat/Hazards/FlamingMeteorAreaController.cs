using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Combat.Hazards;

/// <summary>Falls on a point and burns the enemies around it for a while.</summary>
public sealed class FlamingMeteorAreaController : Component
{
    const float KILL_DELAY = 3;

    public required Node flamingBallMesh;
    public required ParticleEmitter meteorExplosionEffect;

    /// <summary>Seconds from its creation until the area starts to disappear.</summary>
    public required float lifetime;

    /// <summary>Seconds between two damage ticks.</summary>
    public required float damageDuration;
    public required float radius;

    bool canGiveDamage;
    bool isSpent;
    float timeStamp;
    float damage;

    public void Initialize(Vector3 target, float damage)
    {
        this.damage = damage;

        // The quarter turn brings the ball's up axis to where its forward axis would point.
        flamingBallMesh.Rotation = Quaternion.Facing(target - flamingBallMesh.Position) * Quaternion.Euler(90, 0, 0);
        Node.TweenPosition(target, 0.5f).Eased(Ease.Linear).OnComplete(Land);
    }

    public void PlayMeteorExplosionEffect() => meteorExplosionEffect.Play();

    protected override void OnStart() => CallAfter(lifetime, Disappear);

    protected override void OnUpdate()
    {
        if (!canGiveDamage || (timeStamp += Time.Delta) < damageDuration)
            return;

        timeStamp = 0;
        using var enemies = GeneralAIListHolder.instance.CopyEnemiesInRange(Node.Position, radius);
        foreach (var enemy in enemies)
            enemy.TakeDamage(damage);
    }

    void Land()
    {
        flamingBallMesh.IsActive = false;
        canGiveDamage = !isSpent;
        PlayMeteorExplosionEffect();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Explosion);
    }

    void Disappear()
    {
        canGiveDamage = false;
        isSpent = true;
        Node.TweenScale(0, 0.25f).OnComplete(() => Node.Destroy(KILL_DELAY));
    }
}
