/*
 * Puts a curse carrier on each projectile, with its damage and cooldown taken from two stats that
 * CatalystTalent can change.
 */
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Talents.Curse;

/// <summary>Bullets may curse enemies.</summary>
public sealed class TooMuchOilTalent : CarrierTalent
{
    public required float damageMultiplier;
    public required float curseCooldown;
    public required PoolRecipe curseStatusCarrier;

    public readonly FloatStat damageMultiplierStat = new();
    public readonly FloatStat curseCooldownStat = new();

    public override void Apply()
    {
        // Both stats are set up before the base class subscribes to volleys, so no projectile
        // reads them unprepared.
        damageMultiplierStat.SetUp(damageMultiplier, 0, 9999);
        curseCooldownStat.SetUp(curseCooldown, 0, 9999);
        base.Apply();
    }

    /// <summary>
    /// The stats are read for each projectile as it spawns, so a change reaches later projectiles.
    /// </summary>
    protected override void AddCarrier(CharacterProjectileController projectile) => curseStatusCarrier.Request<MalfunctionStatusCarrier>()!
        .Initilize(projectile.Node, damageMultiplierStat.GetCachedValue(), curseCooldownStat.GetCachedValue());
}
