/*
 * AddCarrier registers each projectile it is given with the frost manager, together with the
 * freeze chances set on this talent.
 */
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Statuses.Freeze;

namespace Ruckzam.Game.Levels.Talents.Frost;

/// <summary>Bullets may freeze enemies.</summary>
public sealed class StopSignTalent : CarrierTalent
{
    public required FreezeChance freezeChance;

    protected override void AddCarrier(CharacterProjectileController projectile) =>
        FrostManager.instance.AddFrostStatusCarrier(projectile, freezeChance);
}
