/*
 * Flattens the schedule's streams into one list with an entry per time window, then takes out each
 * window when its start has come and gives it a BurstRoutine of its own, so windows can overlap.
 */
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>Releases the streams of regular enemies.</summary>
public sealed class RegularSpawner : BaseSpawner, EnemySpawnManager.ISpawnRecipeProvider
{
    private List<(float time, (MobData mob, RegularSpawnConfig config) entry)> regularSpawnInfo = [];

    public override void SetUp(SpawnerDataSO spawnerData) => regularSpawnInfo =
        [.. spawnerData.regularSpawnInfo.SelectMany(
            stream => stream.spawnConfigs, (stream, config) => (config.startTime, (stream.mobData, config)))];

    public List<PoolRecipe> GetUniqueRecipes() =>
        [.. regularSpawnInfo.Select(window => window.entry.mob.GetRecipe(Manager.regularDatabase)).Distinct()];

    protected override void EvaluateTime(float inGameTime)
    {
        while (TryTakeDue(regularSpawnInfo, inGameTime, out var due))
        {
            WaveMobData[] burst = [new() { mob = due.mob, count = due.config.count }];
            // The window is measured from now, not from startTime: one from 10 to 40 first seen at
            // 25 gets 15 seconds, and one that has ended gets no burst.
            StartRoutine(BurstRoutine(due.config.endTime - inGameTime, due.config.spawnGap, burst));
        }
    }
}
