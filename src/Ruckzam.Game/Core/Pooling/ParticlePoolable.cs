namespace Ruckzam.Game.Core.Pooling;

/// <summary>A particle effect that plays when it leaves its pool and goes back when it has played out.</summary>
public sealed class ParticlePoolable : StandardPoolable
{
    public ParticleEmitter particle { get; private set; } = null!;

    protected override void OnCreate()
    {
        particle = Node.GetInChildren<ParticleEmitter>();
        particle.PlayOnEnable = false;
        particle.StoppedEvent += Dispose;
        PoolLeaveEvent += _ => particle.Play();
    }
}
