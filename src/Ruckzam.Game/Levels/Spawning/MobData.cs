/*
 * Pairs a regular enemy's scheduled health with the index by which GetRecipe finds its pool
 * recipe.
 */
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Spawning;

public struct MobData
{
    public required float health;
    public required int mobRecipeIndex;

    public readonly PoolRecipe GetRecipe(RegularEnemyDatabaseSO database) => database.database[mobRecipeIndex];
}
