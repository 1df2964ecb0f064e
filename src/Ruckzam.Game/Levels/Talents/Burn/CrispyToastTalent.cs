/*
 * Gives each projectile that CarrierTalent passes in a burn carrier requested from a pool.
 */
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Talents.Burn;

/// <summary>Bullets may set enemies on fire.</summary>
public sealed class CrispyToastTalent : CarrierTalent
{
    public required PoolRecipe burstStatusCarrier;

    /// <summary>
    /// The recipe must yield a BurstStatusCarrier, since a null result would throw here.
    /// </summary>
    protected override void AddCarrier(CharacterProjectileController projectile) =>
        burstStatusCarrier.Request<BurstStatusCarrier>()!.Initilize(projectile.Node);
}
