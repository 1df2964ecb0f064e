/*
 * Alternates an enemy between moving and healing those around it. OnUpdate runs the cooldown and
 * starts PerformHealing when the quarry is near and others are in reach; a hit starts it without
 * those two tests. While healing, ContinueHealing repeats the pulse until StopHealing frees the
 * movement.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>Stops to heal the enemies around it: near the hero when it has company, or as soon as it is hit.</summary>
public sealed class EnemyHealerController : Component, IMovementUser
{
    const float RANGE_MARGIN = 3;

    public required float mainHealingProgressDuration;
    public required float healGapDuration;
    public required float coolDown;

    AIHealAreaController healArea = null!;
    bool isHealingInProcess;
    float healingProgressTimer, healingGapTimer, behaviourTimer;
    AIUnitController aIUnit = null!;

    public void PerformHealing()
    {
        aIUnit.SetMovementState(canMove: false, this);
        isHealingInProcess = true;
        // The timer does not advance while movement is stopped, so the cooldown in effect counts
        // from the end of the healing.
        behaviourTimer = 0;
        healArea.HealAIs();
    }

    public void StopHealing()
    {
        isHealingInProcess = false;
        aIUnit.SetMovementState(canMove: true, this);
        healingProgressTimer = healingGapTimer = 0;
        healArea.StopHealing();
    }

    public bool CheckAIsInRange() =>
        !GeneralAIListHolder.instance.GetEnemiesInRange(Node.Position, healArea.range, exeptThis: aIUnit).IsEmpty;

    protected override void OnCreate()
    {
        aIUnit = Node.Get<AIUnitController>();
        // The area may begin inactive; OnStart switches it on.
        healArea = Node.GetInChildren<AIHealAreaController>(includeInactive: true);
    }

    protected override void OnStart()
    {
        aIUnit.ResetAIStatsEvent += () => aIUnit.SetMovementState(canMove: true, this);
        aIUnit.DamageTakenEvent += OnDamageTakenEvent;
        healArea.Node.IsActive = true;
    }

    protected override void OnUpdate()
    {
        // While something else holds the enemy, all three timers stand still.
        if (aIUnit.isDead || aIUnit.IsMovementStoppedByAnother(this))
            return;

        if (isHealingInProcess)
            ContinueHealing();
        if (aIUnit.IsMovementStopped() || (behaviourTimer += Time.Delta) <= coolDown)
            return;
        if (Quarry.DistanceFrom(Node) < Quarry.AttackRange + RANGE_MARGIN && CheckAIsInRange())
            PerformHealing();
    }

    void ContinueHealing()
    {
        // The first pulse comes from PerformHealing. With a gap of 1.2 and a duration of 3, the
        // next follow just after 1.2 and 2.4 seconds, and healing stops just after 3.
        if ((healingGapTimer += Time.Delta) > healGapDuration)
        {
            healArea.HealAIs();
            healingGapTimer = 0;
        }

        if ((healingProgressTimer += Time.Delta) > mainHealingProgressDuration)
            StopHealing();
    }

    void OnDamageTakenEvent(float currHealth, float takenDamage, Node? damageGiver)
    {
        // Hits during the cooldown are ignored and not remembered.
        if (!isHealingInProcess && behaviourTimer >= coolDown && !aIUnit.isDead)
            PerformHealing();
    }
}
