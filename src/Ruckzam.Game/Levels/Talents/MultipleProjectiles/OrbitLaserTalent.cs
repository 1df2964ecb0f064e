/*
 * Apply spawns a single saw on this talent's node and hands it the damage percentage;
 * DeathSawController does the rest.
 */
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Game.Levels.Talents.MultipleProjectiles;

/// <summary>Saws that circle the hero.</summary>
public sealed class OrbitLaserTalent : BaseTalent
{
    public required Percentage damagePercentage;
    public required Template<DeathSawController> deathSawPrefab;

    public override void Apply() => deathSawPrefab.Spawn(Node).damagePercentage = damagePercentage;
}
