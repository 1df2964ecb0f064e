/*
 * Fires a timed salvo along a line that is fixed when the attack begins. OnUpdate counts the
 * cooldown and starts AttackRoutine, which halts the unit, lays a mark, waits out the warning and
 * then fires by two timers of its own. blockTimer keeps OnUpdate out until the routine has
 * finished and let the unit walk on.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>A salvo straight ahead, whose shots strike the ground farther and farther off. A freeze pauses it.</summary>
public sealed class MultipleRangedAttack : UniqueAttack
{
    public const float MARK_DISTANCE = 2;
    public const float FIRST_AIM_DISTANCE = 4;

    public required float attackCooldown;
    public required float attackDistance;
    public required float attackDuration;
    public required float telegraphDuration;
    public required float projectileSpawnGap;
    public required float bulletSpeed;
    public required Template<AIProjectileController> projectilePrefab;
    public required Template indicatorPrefab;
    public required IReadOnlyList<Node> projectilePoses;

    bool blockTimer;
    float timer;
    Node? cloneIndicator;

    public override IReadOnlyList<string> States => ["attack"];

    /// <summary>It fires by the clock, not on an event.</summary>
    public override IReadOnlyList<string> Cues => [];

    protected override void OnUpdate()
    {
        // A blocked update returns before the timer is advanced, so the cooldown counts from the
        // end of a salvo, not from its start.
        if (!GameManager.instance.isLevelActive || blockTimer)
            return;
        if ((timer += Time.Delta) < attackCooldown || HeroDistance >= attackDistance)
            return;

        (timer, blockTimer) = (0, true);
        StartRoutine(AttackRoutine());
    }

    /// <summary>
    /// Death stops the routine, which then never reaches its own removal of the mark.
    /// </summary>
    protected override void OnUnitDeath() => cloneIndicator?.Destroy();

    IEnumerator<Wait> AttackRoutine()
    {
        animator.SetTrigger("attack");
        Halt();
        // Mark and aim points share this one reading of place and facing, so the shots fall along
        // the line that was shown.
        var (origin, forward) = (Node.Position, Node.Forward);
        cloneIndicator = indicatorPrefab.Spawn(origin + forward * MARK_DISTANCE, Quaternion.Facing(forward));
        yield return Wait.Seconds(telegraphDuration);

        // The first shot comes one gap after the warning. With a duration of 1 and a gap of 0.3,
        // shots leave at about 0.3 and 0.6 seconds, and the loop ends at about 0.7, before a third
        // is due.
        var (attackTimer, spawnTimer, shots) = (attackDuration, projectileSpawnGap, 0);
        while (attackTimer > projectileSpawnGap)
        {
            // At least one frame passes per turn. Frames spent frozen or stopped by another are
            // not taken off either timer, so the salvo resumes where it paused.
            do
                yield return Wait.Frame;
            while (IsMovementStoppedByAnotherUser() || IsFrozen);

            attackTimer -= Time.Delta;
            if ((spawnTimer -= Time.Delta) > 0)
                continue;

            // The muzzles take turns: with two of them, shots 0, 1 and 2 leave from 0, 1 and 0,
            // aimed 4, 5 and 6 ahead of the origin.
            Fire(projectilePoses[shots % projectilePoses.Count].Position, origin + forward * (FIRST_AIM_DISTANCE + shots));
            shots++;
            spawnTimer = projectileSpawnGap;
        }

        // Timed from here, so that the mark outlasts a freeze and the last shot's flight.
        cloneIndicator.Destroy((FIRST_AIM_DISTANCE + shots) / bulletSpeed);
        blockTimer = false;
        WalkOn();
    }

    void Fire(Vector3 muzzle, Vector3 aim) =>
        projectilePrefab.Spawn(muzzle, Quaternion.Identity).Initialize(bulletSpeed, (aim - muzzle).Normalized);
}
