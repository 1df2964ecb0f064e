/*
 * Deals fire damage to the enemy it sits on, once per burnCooldown, in proportion to its stacks.
 * Initilize attaches it and adds the first stack; further burns come in through AddStack. The
 * enemy's death clears the stacks, stops the fire and returns it to the pool.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Game.Combat.Statuses.Burn;

/// <summary>The fire on one enemy.</summary>
public sealed class BurstDamageDealer : EnemyStatus
{
    /// <summary>The share of the hero's fire damage that each stack deals in a tick.</summary>
    public required float damageMultiplier;

    /// <summary>Seconds between ticks.</summary>
    public required float burnCooldown;

    float burnTimer;
    ParticleEmitter fireEffect = null!;

    public int burstDamageStack { get; private set; }

    public static bool IsTargetBurning(Component target) => target.Node.FindInChildren<BurstDamageDealer>() is not null;

    public void Initilize(AIUnitController enemy)
    {
        SitOn(enemy, enemy.fireAnchor);
        AddStack();
    }

    public void AddStack()
    {
        // Just the first stack starts the timer and the fire; later ones raise the damage without
        // delaying the next tick.
        if (burstDamageStack++ > 0)
            return;

        burnTimer = burnCooldown;
        fireEffect.Play();
    }

    protected override void OnCreate() => fireEffect = Node.GetInChildren<ParticleEmitter>(includeInactive: true);

    protected override void OnUpdate()
    {
        if (Enemy is null || (burnTimer -= Time.Delta) > 0)
            return;

        burnTimer = burnCooldown;
        // With a multiplier of 0.2, three stacks, hero damage 100 and a fire stat of 1, a tick
        // deals 60.
        Enemy.TakeDamage(CharacterDataHelper.GetFireDamage(damageMultiplier * burstDamageStack, Percentage.oneHundred));
    }

    protected override void OnEnemyDeath(AIUnitController enemy)
    {
        // Without this a reused dealer would keep its old stacks, and its first AddStack would
        // start neither timer nor fire.
        burstDamageStack = 0;
        fireEffect.Stop();
        Leave();
    }
}
