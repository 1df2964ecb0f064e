/*
 * Fills the hero's stats from two sources: baseStats for the hero himself, and the weapon named in
 * the loaded data for the rest. SetUpRoutine looks the weapon up, sets up both groups, waits a
 * frame and raises StatsSetUpFinishedEvent. SetUp discards earlier modifications, so a bonus has
 * to be added after it, for which the event is the signal. Readers then take the cached values,
 * and those of the iterative stats can also follow StatChangedEvent.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Combat.Stats;

/// <summary>The hero's stats for this level. They read zero until this starts, and are announced one frame later.</summary>
public sealed class CharacterDataManager : MonoSingleton<CharacterDataManager>
{
    private const int MAX = 9999;

    public required CharacterStatsSO baseStats;
    public required WeaponDatabaseSO weaponDatabase;

    public readonly FloatStat maxHealth = new();
    public readonly FloatStat attackRange = new();
    public readonly FloatStat movementSpeed = new();
    public readonly FloatStat sightRange = new();
    public readonly FloatStat pickUpRange = new();
    public readonly FloatStat ammoConsumeChance = new();
    public readonly FloatStat characterSize = new();
    public readonly FloatStat bulletSpeed = new();
    public readonly FloatStat bulletSize = new();
    public readonly FloatStat lightningDamageMultiplier = new();
    public readonly FloatStat fireDamageMultiplier = new();
    public readonly FloatStat frostDamageMultiplier = new();
    public readonly FloatStat curseDamageMultiplier = new();

    /// <summary>On the damage of projectiles to elites and bosses.</summary>
    public readonly FloatStat uniqueUnitDamageMultiplier = new();
    /// <summary>
    /// Folds each change into the count itself, keeps no separate terms and raises no event.
    /// ModifyMultiplier(2) turns 3 into 6, and it takes ModifyMultiplier(0.5f), not -2, to get back
    /// to 3.
    /// </summary>
    public readonly AbsoluteStat projectileCount = new();
    public readonly IntegerStat maxAmmoCount = new();
    public readonly IntegerStat penetration = new();

    /// <summary>Ricochets of a projectile.</summary>
    public readonly IntegerStat rubberBullets = new();
    public readonly FloatStat damage = new();

    /// <summary>Seconds between volleys: lower is faster.</summary>
    public readonly FloatStat fireRate = new();
    public readonly FloatStat reloadDuration = new();
    public readonly FloatStat knockbackChance = new();
    public readonly FloatStat spreadAngle = new();

    public event Action? StatsSetUpFinishedEvent;

    public WeaponSO weapon { get; private set; } = null!;

    protected override void OnStart() => StartRoutine(SetUpRoutine());

    private IEnumerator<Wait> SetUpRoutine()
    {
        // Has to come first, because SetUpWeaponStats reads the weapon.
        weapon = weaponDatabase.FindWeapon(GameInitializer.instance.loadedData.equippedWeapon)!;
        SetUpHeroStats();
        SetUpWeaponStats();
        // The stats are set by now; a component that subscribes during this frame still gets the
        // event.
        yield return Wait.Frame;
        StatsSetUpFinishedEvent?.Invoke();
    }

    private void SetUpHeroStats()
    {
        maxHealth.SetUp(baseStats.maxHealth, 1, MAX);
        attackRange.SetUp(baseStats.attackRange, 3, MAX);
        movementSpeed.SetUp(baseStats.movementSpeed, 1, MAX);
        sightRange.SetUp(baseStats.sightRange, 1, MAX);
        pickUpRange.SetUp(baseStats.pickUpRange, 5, MAX);
        ammoConsumeChance.SetUp(baseStats.ammoConsumeChance, 0, 100);
        characterSize.SetUp(baseStats.characterSize, 1, MAX);
        bulletSpeed.SetUp(baseStats.bulletSpeed, 1, 99999);
        bulletSize.SetUp(baseStats.bulletSize, 1, MAX);
        // The damage multipliers start neutral at 1. A ModifyMultiplier of 0.5 makes 1.5, and
        // further ones add up rather than compound.
        lightningDamageMultiplier.SetUp(1, 0, MAX);
        fireDamageMultiplier.SetUp(1, 0, MAX);
        frostDamageMultiplier.SetUp(1, 0, MAX);
        curseDamageMultiplier.SetUp(1, 0, MAX);
        uniqueUnitDamageMultiplier.SetUp(1, 0, MAX);
    }

    private void SetUpWeaponStats()
    {
        // The bounds apply on reading: 14 plus 3 is kept as 17 and read as 15, so taking the 3
        // away again gives 14.
        projectileCount.SetUp(weapon.projectileCount, 1, 15);
        maxAmmoCount.SetUp(weapon.maxAmmoCount, 1, MAX);
        penetration.SetUp(weapon.penetration, 0, MAX);
        rubberBullets.SetUp(weapon.rubberBullets, 0, MAX);
        // The floor of 10 holds the result, not the base: 40 × 0.2 gives a base of 8 that reads
        // 10, and a ModifyPercentage of 1 then gives 16, not 20.
        damage.SetUp(weapon.GetCurrentDamage() * weapon.perBulletMultiplier, 10, float.PositiveInfinity);
        // As this is a time between volleys, the lower bound is what limits how fast the weapon
        // can get.
        fireRate.SetUp(weapon.fireRate, weapon.minFireRate, MAX);
        reloadDuration.SetUp(weapon.reloadDuration, 0, MAX);
        knockbackChance.SetUp(weapon.knockbackChance, 0, 100);
        spreadAngle.SetUp(weapon.spreadAngle, 0, 30);
    }
}
