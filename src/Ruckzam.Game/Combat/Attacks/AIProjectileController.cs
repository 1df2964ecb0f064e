/*
 * Moves a shot in a straight line once Initialize has given it speed and direction. Hitting the
 * hero, running out of lifetime and sinking below groundHeight lead to DestroyProjectile, whose
 * flag stops movement and further hits at once, while the node lingers for destroyDelay.
 */
namespace Ruckzam.Game.Combat.Attacks;

/// <summary>An enemy's shot. It hurts from its creation on, and only the hero, its lifetime or the ground end it.</summary>
public sealed class AIProjectileController : Component, ITriggerEnter
{
    public required float lifeTime;
    public float destroyDelay = 0.1f;
    public required float groundHeight;
    public ParticleEmitter? destroyEffect;

    /// <summary>Hidden at the removal, while the effect plays on.</summary>
    public Node? mesh;

    bool isMarkedToBeDestroyed;
    float projectileSpeed;
    Vector3 moveDir;
    Body? projectileRigidbody;

    public Vector3 Velocity => isMarkedToBeDestroyed ? Vector3.Zero : moveDir * projectileSpeed;

    /// <summary>
    /// Starts the lifetime as well, so an uninitialized shot neither moves nor expires. The
    /// direction is not normalized: one of length 2 doubles the speed.
    /// </summary>
    public void Initialize(float speed, Vector3 direction)
    {
        projectileRigidbody = Node.Find<Body>();
        projectileSpeed = speed;
        Node.Forward = moveDir = direction;
        CallAfter(lifeTime, DestroyProjectile);
    }

    public void DestroyProjectile()
    {
        // The lifetime call can still arrive after a hit, and must not replay the effect.
        if (isMarkedToBeDestroyed)
            return;

        isMarkedToBeDestroyed = true;
        destroyEffect?.Play();
        mesh?.IsActive = false;
        // OnUpdate no longer sets the velocity from here on, so the body itself has to be stopped.
        projectileRigidbody?.IsKinematic = true;
        Node.Destroy(destroyDelay);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isMarkedToBeDestroyed && Quarry.TryHurt(other))
            DestroyProjectile();
    }

    protected override void OnUpdate()
    {
        if (isMarkedToBeDestroyed)
            return;

        if (projectileRigidbody is null)
            Node.Position += Velocity * Time.Delta;
        else
            projectileRigidbody.Velocity = Velocity;
        if (Node.Position.Y < groundHeight)
            DestroyProjectile();
    }
}
