/*
 * Apply hooks ShootFrostbolts to the weapon's empty-magazine event. The bolts share one set of
 * stats, with speed and size taken from this talent and not from the hero's bullet stats.
 */
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses.Freeze;

namespace Ruckzam.Game.Levels.Talents.Frost;

/// <summary>A fan of freezing bolts whenever the magazine runs empty.</summary>
public sealed class FreezerETalent : BaseTalent
{
    public required int projectileCount;
    public required float damageMultiplier;
    public required float frostboltSpreadAngle;
    public required float bulletSpeed;
    public required float bulletSize;
    public required Template<CharacterProjectileController> frostboltPrefab;
    public FreezeChance freezeChance = new(Percentage.oneHundred, Percentage.oneHundred, Percentage.oneHundred);

    public override void Apply() => Weapon.RanOutOfAmmoEvent += ShootFrostbolts;

    private void ShootFrostbolts()
    {
        var damage = CharacterDataHelper.GetFrostDamage(damageMultiplier, Percentage.oneHundred);
        var stats = new ProjectileStats(damage, bulletSpeed, bulletSize);
        foreach (var local in BulletSpreadHelper.CalculateDirections(projectileCount, frostboltSpreadAngle))
        {
            // The spread is laid out relative to the spine, whose rotation turns the fan to where
            // the upper body points.
            var direction = Hero.characterAnimator.spine.Rotation * local;
            var bolt = frostboltPrefab.Spawn();
            // Each bolt starts a unit up and is pushed out along its own direction.
            bolt.Initialize(stats, direction, Node.Position + Vector3.Up + direction, Node);
            FrostManager.instance.AddFrostStatusCarrier(bolt, freezeChance);
        }
    }
}
