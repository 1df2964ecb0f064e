using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Lets a ring of shots fly at once, however far off the hero is.</summary>
public sealed class RingAttack : UniqueAttack
{
    public const float HOLD_SECONDS = 0.25f;

    public required float bulletSpeed;
    public required float coolDownDuration;
    public required Template<AIProjectileController> projectilePrefab;

    /// <summary>Each child is the place and the direction of one shot.</summary>
    public required Node projectilePosHolder;
    public required ParticleEmitter pc;

    /// <summary>The shots' paths; it removes itself.</summary>
    public required Template indicatorPrefab;
    public bool blockAttack;

    float timeStamp;
    bool blockTimer;
    AIProjectileController[] held = [];

    public override IReadOnlyList<string> States => ["attack"];

    /// <summary>It strikes on this event.</summary>
    public override IReadOnlyList<string> Cues => [nameof(AIAnimEventHandler.ShootingStarted)];

    protected override void OnStart() => animEventHandler.ShootingStartedEvent += OnShootingAnimStarted;

    protected override void OnUpdate()
    {
        if (!GameManager.instance.isLevelActive || blockAttack || blockTimer || (timeStamp += Time.Delta) < coolDownDuration)
            return;

        (timeStamp, blockTimer) = (0, true);
        Halt();
        animator.SetTrigger("attack");
    }

    void OnShootingAnimStarted() => PerformAttack();

    void PerformAttack()
    {
        // A frozen unit skips the ring, and stands until a later one ends.
        if (IsFrozen)
            blockTimer = false;
        else
            StartRoutine(RingRoutine());
    }

    IEnumerator<Wait> RingRoutine()
    {
        pc.Play();
        var points = projectilePosHolder.Children.ToArray();
        held = Array.ConvertAll(points, point => projectilePrefab.Spawn(point.Position, Quaternion.Identity));
        FaceHero();
        indicatorPrefab.Spawn(Node.Position, Node.Rotation);
        yield return Wait.Seconds(HOLD_SECONDS);

        foreach (var (projectile, point) in held.Zip(points).Where(pair => !pair.First.IsDestroyed))
            projectile.Initialize(bulletSpeed, point.Forward);
        held = [];
        blockTimer = false;
        WalkOn();
    }

    // A shot has no lifetime until it flies, and would hang in the air for good.
    protected override void OnUnitDeath()
    {
        foreach (var projectile in held.Where(projectile => !projectile.IsDestroyed))
            projectile.DestroyProjectile();
    }
}
