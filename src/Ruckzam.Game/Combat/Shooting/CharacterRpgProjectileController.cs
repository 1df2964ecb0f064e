namespace Ruckzam.Game.Combat.Shooting;

/// <summary>The rocket's explosion, which is only for show.</summary>
public sealed class CharacterRpgProjectileController : Component
{
    public required ParticleEmitter explosionEffect;

    protected override void OnCreate() =>
        Node.Get<CharacterProjectileController>().AboutToBeDestroyedEvent += _ => explosionEffect.Play();
}
