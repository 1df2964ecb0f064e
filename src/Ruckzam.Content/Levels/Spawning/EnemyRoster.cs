/*
 * Lists the enemies that can be spawned. Schedules look up a kind here and store its index, so the
 * order of a list gives the numbers their meaning.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Game.Levels.Spawning;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Spawning;

/// <summary>Every enemy that a schedule may name.</summary>
public static class EnemyRoster
{
    public static readonly RegularEnemyDatabaseSO Regular = new()
    {
        name = "Regular enemies",
        database = [Slime, Mite, Tinny, Beetle, Clunker, Bird, Spitter, Rammer, Ooze, Bomber, Splitter, Bulwark, Healer],
    };

    /// <summary>
    /// Each design takes two neighbouring places, elite first: the design at 3 has 6 and 7.
    /// </summary>
    public static readonly UniqueEnemyDatabaseSO Unique = new()
    {
        name = "Elites and bosses",
        database = [.. Uniques.All.SelectMany(design => new[] { design.Elite, design.Boss })],
    };
}
