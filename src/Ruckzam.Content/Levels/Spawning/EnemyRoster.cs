using Ruckzam.Game.Levels.Spawning;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;

namespace Ruckzam.Content.Levels.Spawning;

/// <summary>Every enemy that a schedule may name.</summary>
public static class EnemyRoster
{
    public static readonly RegularEnemyDatabaseSO Regular = new()
    {
        name = "Regular enemies",
        database = [Slime, Mite, Tinny, Beetle, Clunker, Bird],
    };

    public static readonly UniqueEnemyDatabaseSO Unique = new()
    {
        name = "Elites and bosses",
        database = [],
    };
}
