namespace Ruckzam.Game.Combat.Attacks;

/// <summary>Removes its effect once the last particle has gone.</summary>
public sealed class SpentEffectRemover : Component
{
    protected override void OnCreate() => Node.Get<ParticleEmitter>().StoppedEvent += Node.Destroy;
}
