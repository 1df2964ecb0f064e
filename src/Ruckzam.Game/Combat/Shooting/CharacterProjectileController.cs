/*
 * Flies the hero's bullet in a straight line, applies its hits and returns it to the pool. Each
 * flight begins with Initialize, which undoes what the last one left behind. OnUpdate then moves
 * the bullet and runs down one timer, first for the flight and afterwards for the afterglow.
 * OnTriggerEnter passes a valid enemy to Hit and then spends a penetration, else a bounce, else
 * the bullet itself. DestroyProjectile only ends the flight, and Dispose follows when the timer
 * runs out again.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Shooting;

/// <param name="rubberBullets">Bounces left.</param>
/// <param name="penetration">Enemies it may still pass through.</param>
public record struct ProjectileStats(float damage, float speed, float size, int rubberBullets = 0, int penetration = 0);

/// <summary>The hero's pooled bullet. It keeps its subscribers between flights, and walls do not stop it.</summary>
public sealed class CharacterProjectileController : StandardPoolable, ITriggerEnter
{
    private const float BOUNCE_RANGE = 10;

    /// <summary>Seconds for which its effects may fade before it goes back to the pool.</summary>
    private const float AFTERGLOW = 0.5f;

    public required float lifeTime;

    /// <summary>Holds the emitter that draws the bullet.</summary>
    public required Node mesh;
    public ProjectileStats stats;

    private readonly ProjectileEventArgs ProjectileArgs = new();
    private Collider projectileCollider = null!;
    private ParticleEmitter bulletParticle = null!;
    private Node? projectileOrigin;
    /// <summary>
    /// Keeps one enemy from being hit twice in a row; once another has been hit, it can be hit
    /// again.
    /// </summary>
    private AIUnitController? lastHitEnemy;
    private float lifeTimeTimer;

    public event Action<AIUnitController, CharacterProjectileController>? DamageGivenEvent;

    /// <summary>A listener may change the damage and the penetration.</summary>
    public event Action<ProjectileEventArgs>? BeforeDamageGivenEvent;
    public event Action<CharacterProjectileController>? AboutToBeDestroyedEvent;
    public event Action? ProjectileInitializedEvent;

    public bool isMarkedToBeDestroyed { get; private set; }

    public Vector3 moveDir { get; private set; }

    public void Initialize(ProjectileStats flightStats, Vector3 direction, Vector3 position, Node? origin)
    {
        (stats, moveDir, projectileOrigin) = (flightStats, direction, origin);
        isMarkedToBeDestroyed = false;
        lifeTimeTimer = lifeTime;
        SetSize(1);
        Node.Position = position;
        Node.Forward = direction;
        projectileCollider.Enabled = true;
        bulletParticle.Clear();
        bulletParticle.Play();
        // Raised last, so that listeners find the new stats, place and direction already set.
        ProjectileInitializedEvent?.Invoke();
    }

    /// <summary>
    /// Scales from stats.size and not from the present scale, so calls do not add up: with size 2,
    /// SetSize(1.5) gives 3 however often it is called.
    /// </summary>
    public void SetSize(float multiplier) => Node.LocalScale = new Vector3(stats.size * multiplier);

    public void DestroyProjectile()
    {
        // A second call would raise the event again and restart the afterglow.
        if (isMarkedToBeDestroyed) return;
        projectileCollider.Enabled = false;
        bulletParticle.Stop(clear: true);
        isMarkedToBeDestroyed = true;
        lastHitEnemy = null;
        AboutToBeDestroyedEvent?.Invoke(this);
        lifeTimeTimer = AFTERGLOW;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body?.Node.Find<AIUnitController>() is not { } enemy || !enemy.IsTargetValid() || enemy == lastHitEnemy) return;
        Hit(enemy);
        // Read after Hit, because a listener may have changed the penetration. With one
        // penetration and one bounce, the first enemy is passed through, the second turns the
        // bullet and the third ends it.
        if (stats.penetration >= 1) stats.penetration--;
        else if (stats.rubberBullets > 0) Bounce();
        else DestroyProjectile();
    }

    protected override void OnCreate()
    {
        projectileCollider = Node.Get<Collider>();
        bulletParticle = mesh.GetInChildren<ParticleEmitter>();
    }

    protected override void OnUpdate()
    {
        if (!isMarkedToBeDestroyed) Node.Position += moveDir * (stats.speed * Time.Delta);
        lifeTimeTimer -= Time.Delta;
        if (lifeTimeTimer > 0) return;
        // The first expiry ends the flight and sets the timer to AFTERGLOW; the second gives the
        // bullet back.
        if (isMarkedToBeDestroyed) Dispose();
        else DestroyProjectile();
    }

    private void Hit(AIUnitController enemy)
    {
        var data = CharacterDataManager.instance;
        if (Rng.Range(0f, 100f) < data.knockbackChance.GetCachedValue()) enemy.KnockBack();

        var hit = ProjectileArgs;
        hit.damage = stats.damage * (enemy.aiType == AIType.Base ? 1 : data.uniqueUnitDamageMultiplier.GetCachedValue());
        (hit.target, hit.projectile, hit.penetration) = (enemy, this, stats.penetration);
        // Only damage and penetration are read back from the arguments, so a listener that swaps
        // the target changes nothing.
        BeforeDamageGivenEvent?.Invoke(hit);

        stats.penetration = hit.penetration;
        lastHitEnemy = enemy;
        enemy.TakeDamage(hit.damage, projectileOrigin ?? Node);
        DamageGivenEvent?.Invoke(enemy, this);
    }

    private void Bounce()
    {
        var next = GeneralAIListHolder.instance.GetRandomEnemyInRange(Node.Position, BOUNCE_RANGE);
        // Height is dropped from the direction to keep the bullet level. A bounce does not touch
        // the timer, so the flight gets no longer.
        moveDir = next is null ? KavroUtilities.OnUnitCircle() : (next.Node.Position - Node.Position).Flat.Normalized;
        stats.rubberBullets--;
    }

    /// <summary>Reused for every hit of one projectile.</summary>
    public sealed class ProjectileEventArgs
    {
        public int penetration;
        public float damage;
        public AIUnitController target = null!;
        public CharacterProjectileController projectile = null!;
    }
}
