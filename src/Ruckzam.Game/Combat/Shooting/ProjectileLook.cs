namespace Ruckzam.Game.Combat.Shooting;

/// <summary>Shows a projectile's model while it flies, pointing its way, and a spark at each hit.</summary>
public sealed class ProjectileLook : Component
{
    public required Node model;
    public required ParticleEmitter hitEffect;

    private CharacterProjectileController projectile = null!;

    protected override void OnCreate()
    {
        projectile = Node.Get<CharacterProjectileController>();
        projectile.ProjectileInitializedEvent += () => model.IsActive = true;
        projectile.AboutToBeDestroyedEvent += _ => model.IsActive = false;
        projectile.DamageGivenEvent += (_, _) => hitEffect.Play();
    }

    protected override void OnAfterFrame()
    {
        if (model.IsActive && projectile.moveDir != Vector3.Zero) model.Forward = projectile.moveDir;
    }
}
