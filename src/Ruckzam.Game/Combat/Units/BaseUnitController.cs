using Ruckzam.Game.Combat.Movers;

namespace Ruckzam.Game.Combat.Units;

public delegate void DamageTakenEventDelegate(float currHealth, float takenDamage, Node? damageGiver);

/// <summary>The health of the hero or an enemy.</summary>
public abstract class BaseUnitController : Component, IDamageable
{
    /// <summary>A handler may change the damage, but must not keep the record: it is reused for every hit.</summary>
    public event Action<DamageEventArgs>? BeforeDamageTakenEvent;
    public event DamageTakenEventDelegate? DamageTakenEvent;

    /// <summary>Raised once in a life.</summary>
    public event Action<BaseUnitController>? UnitDeathEvent;
    public event Action<float>? CurrentHpUpdatedEvent;

    public float maxHealth;
    public float currentHealth;
    public bool isDead;
    public bool blockTakeDamage;

    readonly List<IDamageBlocker> damageBlockers = [];
    readonly DamageEventArgs damageArgs = new();
    int deaths;

    public bool IsTargetValid() => !isDead;

    public abstract float GetMaxHealth();

    public virtual void TakeDamage(float damage, Node? damageGiver = null, bool forRevive = false)
    {
        if (isDead || blockTakeDamage)
            return;

        var deathsBefore = deaths;
        damageArgs.damage = damage;
        BeforeDamageTakenEvent?.Invoke(damageArgs);
        var takenDamage = damageArgs.damage;
        SetCurrentHealth(currentHealth - takenDamage);
        isDead = currentHealth <= 0;
        if (!forRevive)
            DamageTakenEvent?.Invoke(currentHealth, takenDamage, damageGiver);

        // A handler may have dealt a killing blow of its own, which has then announced the death.
        if (isDead && deaths == deathsBefore)
        {
            deaths++;
            UnitDeathEvent?.Invoke(this);
        }
    }

    public virtual void HealHealth(float healAmount)
    {
        if (currentHealth <= 0)
            return;

        if (healAmount < 0)
            Log.Error("heal amount is negative!");
        else
            SetCurrentHealth(MathF.Min(currentHealth + healAmount, GetMaxHealth()));
    }

    public void SetCurrentHealth(float value)
    {
        currentHealth = value;
        CurrentHpUpdatedEvent?.Invoke(value);
    }

    public void SetMaxHealth(float value, bool restoreCurrentHealth)
    {
        maxHealth = MathF.Max(value, 1);
        if (restoreCurrentHealth)
            SetCurrentHealth(maxHealth);
    }

    /// <summary>Does nothing to a unit without an enemy's mover.</summary>
    public void ApplySpeedMultiplier(float speedMultiplier) => Node.Find<AIMovementController>()?.ApplySpeedMultiplier(speedMultiplier);

    public void StartBlockingDamage(IDamageBlocker damageBlocker)
    {
        if (!damageBlockers.Contains(damageBlocker))
            damageBlockers.Add(damageBlocker);
        blockTakeDamage = true;
    }

    public void StopBlockingDamage(IDamageBlocker damageBlocker)
    {
        damageBlockers.Remove(damageBlocker);
        if (damageBlockers.Count == 0)
            blockTakeDamage = false;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnStart()
    {
        DamageTakenEvent += OnUnitDamageTaken;
        UnitDeathEvent += OnUnitDeath;
    }

    /// <summary>Disposes of the dead unit.</summary>
    protected abstract IEnumerator<Wait> DestroyingRoutine();

    protected abstract void OnUnitDamageTaken(float currentHealth, float damage, Node? damageGiver);

    void OnUnitDeath(BaseUnitController unit) => StartRoutine(DestroyingRoutine());

    public sealed class DamageEventArgs
    {
        public float damage;
    }
}
