using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Turns to the hero, warns, and holds a ray along that line. A freeze ends the attack.</summary>
public sealed class LaserBossAttackController : UniqueAttack, IRayAttack
{
    public const float WARNING_SECONDS = 1;
    const float REST_SECONDS = 5;
    const float DRAWN_LENGTH = 1000;

    public required LayerMask playerLayer;
    public required float rayDistance;
    public required float desiredDistance;
    public required Node rayTr;

    /// <summary>The mark, a child of the unit between attacks.</summary>
    public required Node indicatorPrefab;
    public required LineRenderer lineRenderer;
    public required float attackDuration;

    float attackTimer, waitTimer;
    bool performShooting, islockedOnPlayer;

    /// <summary>The drawn line ends on the hero.</summary>
    bool flag;

    /// <summary>It stands in its walk and fires by the clock.</summary>
    public override IReadOnlyList<string> States => [];

    public override IReadOnlyList<string> Cues => [];

    public AttackRay? Ray => performShooting ? Aim : null;

    /// <summary>The boss does not turn while it fires, so the ray keeps the facing that its mark showed.</summary>
    AttackRay Aim => new(rayTr.Position, Node.Forward, rayDistance);

    protected override void OnUpdate()
    {
        waitTimer += Time.Delta;
        if (IsMovementStoppedByAnotherUser())
        {
            if (performShooting)
                EndAttack();
            return;
        }

        if (!islockedOnPlayer && waitTimer > REST_SECONDS && HeroDistance < desiredDistance)
            StartRoutine(PerformAttack());
        if (performShooting)
            Fire();
    }

    protected override void OnUnitDeath()
    {
        indicatorPrefab.Destroy();
        lineRenderer.Node.IsActive = false;
    }

    IEnumerator<Wait> PerformAttack()
    {
        Halt();
        islockedOnPlayer = true;
        FaceHero();
        LayDown(indicatorPrefab);
        yield return Wait.Seconds(WARNING_SECONDS);

        lineRenderer.From = lineRenderer.To = rayTr.Position;
        lineRenderer.Node.IsActive = performShooting = true;
        flag = false;
    }

    void Fire()
    {
        if (attackTimer > attackDuration)
            EndAttack();
        attackTimer += Time.Delta;
        lineRenderer.From = rayTr.Position;

        var aim = Aim;
        if (PhysicsQuery.Ray(aim.From, aim.Direction, aim.Length, playerLayer) is { } hit && Quarry.TryHurt(hit.Collider))
        {
            // At the ray's own height: his colliders' nodes are at his feet.
            if (!flag)
                lineRenderer.To = hit.Collider.Node.Position with { Y = hit.Point.Y };
            flag = true;
            return;
        }

        lineRenderer.To = rayTr.Position + Node.Forward * DRAWN_LENGTH;
        flag = false;
    }

    void EndAttack()
    {
        TakeBack(indicatorPrefab);
        lineRenderer.Node.IsActive = performShooting = islockedOnPlayer = false;
        attackTimer = waitTimer = 0;
        Release();
    }
}
