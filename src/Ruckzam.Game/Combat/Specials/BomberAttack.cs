/*
 * Blows an enemy up, with death as the one trigger of the blast. Killed by others, it reaches
 * PerformAttack through the base class at once. Close to the quarry, OnUpdate stops it and starts
 * CountdownRoutine, which ends by dealing it its full health and so takes the same path.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Movers;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>Explodes when it dies, hurting everyone around. Beside the hero it counts down and ends itself.</summary>
public sealed class BomberAttack : BaseSpecifiedAttackClass, IMovementUser
{
    /// <summary>One flash of the countdown with the dark after it.</summary>
    public const float FLASH_SECONDS = 0.3f;

    public required float explosionRadius;
    public required float stoppingDistance;
    public required float flashCount;
    public float uniqueEnemyDamageMultiplier = 0.1f;
    public required LayerMask enemyMask;

    /// <summary>Flashes during the countdown.</summary>
    public required Node indicator;

    /// <summary>Shows the blast's reach throughout the countdown.</summary>
    public required Node blastMark;

    /// <summary>
    /// Set once the countdown has begun, so that later frames do not start another.
    /// </summary>
    bool flag;

    protected override void OnEnable() => flag = indicator.IsActive = blastMark.IsActive = false;

    protected override void OnUpdate()
    {
        // The countdown ends in damage to the bomber itself, so it does not start while damage is
        // blocked.
        if (flag || unitController.blockTakeDamage || unitController.isDead || Quarry.DistanceFrom(Node) >= stoppingDistance)
            return;

        flag = true;
        unitController.SetMovementState(canMove: false, this);
        StartRoutine(CountdownRoutine());
    }

    protected override void PerformAttack()
    {
        foreach (var unit in UnitSearch.All(Node.Position + Vector3.Up * 0.5f, explosionRadius, enemyMask))
        {
            if (unit.Node.Find<CharacterInteractionController>() is { } hero)
                hero.ReceiveDamage();
            else if (unit is AIUnitController enemy)
                enemy.TakeDamage(enemy.maxHealth * (enemy.aiType == AIType.Base ? 1 : uniqueEnemyDamageMultiplier));
        }

        CreateEffect();
    }

    IEnumerator<Wait> CountdownRoutine()
    {
        blastMark.IsActive = true;
        // flashCount is a float, and a fraction adds a whole flash: 2.5 gives three, or about 0.9
        // seconds.
        for (var i = 0; i < flashCount; i++)
        {
            indicator.IsActive = true;
            yield return Wait.Seconds(FLASH_SECONDS / 2);
            indicator.IsActive = false;
            yield return Wait.Seconds(FLASH_SECONDS / 2);
        }

        blastMark.IsActive = false;
        unitController.TakeDamage(unitController.maxHealth);
    }
}
