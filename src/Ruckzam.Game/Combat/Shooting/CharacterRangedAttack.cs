/*
 * Aims and fires the hero's weapon. OnAfterFrame runs the interval timer and, once it is full,
 * looks for the closest enemy. Engage then reloads, breaks off a reload or starts a volley, while
 * StandDown drops the target and tops up the magazine. AttackRoutine waits until the hero has
 * turned, and Shooting then launches the pooled bullets and raises the events. The round count and
 * isReloading are shared with the reload code, so the order in which they change matters.
 */
using System.Diagnostics.CodeAnalysis;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Items.Weapons;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Game.Combat.Shooting;

/// <summary>
/// The first argument is the count after the volley, while currentAmmoCount still holds the one
/// before it.
/// </summary>
public delegate void ProjectileShotEventDelegate(int remainingAmmo, Vector3 targetPos);

public delegate void ProjectilesSpawnedDelegate(List<CharacterProjectileController> spawnedProjectiles);

/// <summary>The hero's weapon: once per fire interval, a volley at the closest enemy in range.</summary>
public sealed partial class CharacterRangedAttack : Component
{
    /// <summary>In the order of <see cref="WeaponName"/>. Each has its pool, whichever weapon is held.</summary>
    public required IReadOnlyList<PoolRecipe> projectilesByWeapon;

    private CharacterMovement characterMovement = null!;
    private CharacterWeaponController equippedWeapon = null!;
    private SoundTag weaponFireSoundEffect;
    /// <summary>
    /// Raised by the hero's death, lowered by the revival and also set through
    /// SetBlockAttackStatus; the last writer wins.
    /// </summary>
    private bool blockAttack;
    private float timeStamp;
    /// <summary>
    /// Stays true while no enemy is in range, so the first one to come near is engaged without a
    /// further wait.
    /// </summary>
    private bool canPerformAttack;
    private Node? detectedUnitTransform;
    private AIUnitController? currentAI;

    public event ProjectileShotEventDelegate? ProjectileShotEvent;
    public event ProjectilesSpawnedDelegate? ProjectilesSpawnedEvent;

    /// <summary>
    /// The weapon type is used as an index, so the list needs an entry at the position of each type
    /// that can be held.
    /// </summary>
    public PoolRecipe characterProjectile => projectilesByWeapon[(int)Data.weapon.weaponType];

    private static CharacterDataManager Data => CharacterDataManager.instance;

    public bool HasAvailableTarget([NotNullWhen(true)] out Node? closest)
    {
        closest = detectedUnitTransform;
        // The target is kept between volleys and may have been switched off since, so its node is
        // checked here.
        return closest is { IsActiveInScene: true };
    }

    public void SetBlockAttackStatus(bool status) => blockAttack = status;

    protected override void OnStart() => StartRoutine(SetUpRoutine());

    /// <summary>Between volleys the target is neither searched nor dropped.</summary>
    protected override void OnAfterFrame()
    {
        if (!GameManager.instance.isLevelActive || blockAttack) return;
        StartTimer();
        if (!canPerformAttack) return;

        var enemy = GeneralAIListHolder.instance.GetClosestEnemyInRange(Node.Position, Data.attackRange.GetCachedValue());
        if (enemy is not null && enemy.IsTargetValid()) Engage(enemy);
        else StandDown();
    }

    private IEnumerator<Wait> SetUpRoutine()
    {
        // Weapons may share a recipe, and Distinct keeps it from being passed twice.
        PoolingManager.instance.CreatePools(projectilesByWeapon.Distinct());
        yield return Wait.Frame;
        canvasHandler = Node.GetInChildren<CharacterCanvasHandler>();
        equippedWeapon = Node.GetInChildren<CharacterWeaponController>();
        characterMovement = Node.Get<CharacterMovement>();
        Node.Get<CharacterUnitController>().UnitDeathEvent += OnUnitDeath;
        CharacterManager.instance.CharacterRevivingEvent += OnCharacterReviving;
        weaponFireSoundEffect = Data.weapon.weaponType switch
        {
            WeaponName.Shotgun => SoundTag.Weapon_Effect_Shotgun,
            WeaponName.HMG => SoundTag.Weapon_Effect_HMG,
            WeaponName.AWP => SoundTag.Weapon_Effect_Sniper,
            WeaponName.RPG => SoundTag.Weapon_Effect_RPG,
            _ => SoundTag.Weapon_Effect_AK47,
        };
        AudioManager.instance.PlaySoundEffect(SoundTag.Reload_On_GameStart);
        // Has to come after the lookups above, because it writes to canvasHandler.
        SetAmmoCount();
    }

    private void OnUnitDeath(BaseUnitController unit) => blockAttack = true;

    private void OnCharacterReviving() => blockAttack = false;

    /// <summary>The timer stands still from the end of the interval until the next volley starts.</summary>
    private void StartTimer()
    {
        // fireRate is compared with elapsed seconds, so a smaller value fires faster: 0.25 allows
        // about four volleys a second.
        if (!canPerformAttack) canPerformAttack = (timeStamp += Time.Delta) >= Data.fireRate.GetCachedValue();
    }

    private void Engage(AIUnitController enemy)
    {
        detectedUnitTransform = enemy.Node;
        // Emptiness is tested before isReloading, or the reload of an empty magazine would be
        // cancelled as soon as an enemy is in range.
        if (currentAmmoCount <= 0)
        {
            Reload();
        }
        else if (isReloading)
        {
            // canPerformAttack stays true here, so the volley itself can start on the next frame.
            CancelReload();
        }
        else
        {
            (timeStamp, canPerformAttack) = (0, false);
            // The position is taken now, so the volley goes to where the enemy stood even if it
            // moves during the turn.
            StartRoutine(AttackRoutine(enemy.Node.Position));
            UpdateTargetIndicator(enemy);
        }
    }

    private void StandDown()
    {
        currentAI?.SetIndicator(false);
        currentAI = null;
        if (currentAmmoCount < MaxAmmo) Reload();
        detectedUnitTransform = null;
    }

    /// <summary>After a switch of targets, the new one's mark comes on with its second volley.</summary>
    private void UpdateTargetIndicator(AIUnitController detected)
    {
        var marked = currentAI is { IsDestroyed: false } ? currentAI : detected;
        // With no earlier target, or a destroyed one, marked is the new enemy and its mark comes
        // on at once.
        marked.SetIndicator(marked == detected);
        currentAI = detected;
    }

    private IEnumerator<Wait> AttackRoutine(Vector3 targetPosition)
    {
        // Makes Reload return early while the volley waits for the turn.
        isReloading = true;
        while (!characterMovement.rotationCompleted) yield return Wait.Frame;

        // The chance is a percentage, so 70 spends a round on roughly 70 of 100 volleys. A volley
        // costs one round at most, however many bullets it holds.
        var consumed = Data.ammoConsumeChance.GetCachedValue() > Rng.Range(0, 100) ? 1 : 0;
        Shooting(targetPosition, consumed);
        isReloading = false;
        currentAmmoCount = AmmoAfter(consumed);
        // Reload does nothing while isReloading is set, so the flag has to be lowered before this
        // call.
        if (currentAmmoCount == 0) Reload();
    }

    private void Shooting(Vector3 targetPosition, int consumed)
    {
        var muzzle = equippedWeapon.ejectPos;
        var spine = CharacterManager.instance.characterAnimator.spine;
        // The heading comes from the target and the tilt from the spine. This must precede the
        // loop, where the muzzle's rotation turns each direction of the fan into the world's.
        muzzle.Forward = (targetPosition - muzzle.Position).Normalized with { Y = spine.Forward.Y };

        // A struct, so each bullet gets its own copy and spends its own penetrations and bounces.
        var stats = new ProjectileStats(Data.damage.GetCachedValue(), Data.bulletSpeed.GetCachedValue(),
            Data.bulletSize.GetCachedValue(), Data.rubberBullets.GetCachedValue(), Data.penetration.GetCachedValue());
        // The span looks into the helper's shared buffer, so nothing called in the loop may ask
        // for another fan.
        var directions = BulletSpreadHelper.CalculateDirections(Data.projectileCount.GetValue(), Data.spreadAngle.GetCachedValue());
        var projectiles = new List<CharacterProjectileController>(directions.Length);
        foreach (var direction in directions)
        {
            var projectile = characterProjectile.Request<CharacterProjectileController>()!;
            projectile.Initialize(stats, muzzle.Rotation * direction, muzzle.Position, Node);
            projectiles.Add(projectile);
        }

        ProjectileShotEvent?.Invoke(AmmoAfter(consumed), targetPosition);
        ProjectilesSpawnedEvent?.Invoke(projectiles);
        AudioManager.instance.PlaySoundEffect(weaponFireSoundEffect);
    }
}
