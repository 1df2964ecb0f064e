using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>One pool recipe for each kind of regular enemy; schedules name them by index.</summary>
public sealed class RegularEnemyDatabaseSO : DataAsset
{
    public required IReadOnlyList<PoolRecipe> database { get; init; }
}
