using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>The elites and bosses; schedules name them by index. Each appearance gets its own tree and number.</summary>
public sealed class UniqueEnemyDatabaseSO : DataAsset
{
    public required IReadOnlyList<Template<AIUnitController>> database { get; init; }
}
