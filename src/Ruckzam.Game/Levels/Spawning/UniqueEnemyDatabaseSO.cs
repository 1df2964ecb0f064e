using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>One template for each appearance of an elite or a boss; schedules name them by index.</summary>
public sealed class UniqueEnemyDatabaseSO : DataAsset
{
    public required IReadOnlyList<Template<AIUnitController>> database { get; init; }
}
