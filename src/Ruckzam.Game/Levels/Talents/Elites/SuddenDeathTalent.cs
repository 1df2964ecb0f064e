/*
 * Attaches a SuddenDeathObserver to enemies, with one health share for regular ones and another
 * for elites and bosses. Spawn events cover enemies still to come, and a pass over the active ones
 * covers those already there. From then on each observer reacts to hits by itself.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Levels.Talents.Elites;

/// <summary>Executes enemies that a hit leaves nearly dead.</summary>
public sealed class SuddenDeathTalent : BaseTalent
{
    /// <summary>Shares of the maximum health.</summary>
    public required float instantKillHpRate;
    /// <summary>
    /// For elites and bosses; 0.1 means execution at a tenth of maximum health or less.
    /// </summary>
    public required float instantUniqueKillHpRate;
    public required PoolRecipe suddenDeathPoolRecipe;

    public override void Apply()
    {
        EnemySpawnManager.instance.RegularEnemySpawnedEvent += OnRegularAISpawned;
        EnemySpawnManager.instance.BossSpawnedEvent += OnUniqueAISpawned;
        EnemySpawnManager.instance.EliteSpawnedEvent += OnUniqueAISpawned;
        foreach (var enemy in Enemies.GetActiveEnemies())
            Observe(enemy.Node, enemy.aiType == AIType.Base ? instantKillHpRate : instantUniqueKillHpRate);
    }

    private void OnRegularAISpawned(Poolable enemy) => Observe(enemy.Node, instantKillHpRate);

    private void OnUniqueAISpawned(AIUnitController enemy) => Observe(enemy.Node, instantUniqueKillHpRate);

    /// <summary>A pooled enemy keeps its observer from one life to the next.</summary>
    private void Observe(Node enemy, float rate)
    {
        // A second observer would listen to the same hits, so the first one stays, with the rate
        // it was given.
        if (enemy.Find<SuddenDeathObserver>() is null) enemy.Attach(new SuddenDeathObserver()).Initilize(rate, suddenDeathPoolRecipe);
    }
}
