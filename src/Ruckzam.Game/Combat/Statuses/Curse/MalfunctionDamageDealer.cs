/*
 * Damages the enemy it sits on once per curseCooldown, with a strength fixed when it is attached.
 * It has no death handling of its own: the base class takes it off.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Game.Combat.Statuses.Curse;

/// <summary>The curse on one enemy.</summary>
public sealed class MalfunctionDamageDealer : EnemyStatus
{
    public required ParticleEmitter curseDamageEffect;

    float curseTimer;

    public float damageMultiplier { get; private set; }

    /// <summary>Seconds between ticks.</summary>
    public float curseCooldown { get; private set; }

    public void Initilize(AIUnitController enemy, float damageMultiplier, float curseCooldown)
    {
        SitOn(enemy, enemy.maledictAnchor);
        this.damageMultiplier = damageMultiplier;
        this.curseCooldown = curseTimer = curseCooldown;
    }

    protected override void OnUpdate()
    {
        // A cooldown of zero or less leaves the timer there, so such a curse does not tick at all.
        if (Enemy is not { } enemy || curseTimer <= 0 || (curseTimer -= Time.Delta) > 0)
            return;

        curseTimer = curseCooldown;
        var damage = CharacterDataHelper.GetCurseDamage(damageMultiplier, Percentage.oneHundred);
        // Compared before the damage is dealt, while currentHealth still shows what the tick has
        // to beat.
        if (damage >= enemy.currentHealth)
            MalfunctionManager.instance.InvokeEnemyDiedToCurseEvent();
        curseDamageEffect.Play();
        enemy.TakeDamage(damage);
    }
}
