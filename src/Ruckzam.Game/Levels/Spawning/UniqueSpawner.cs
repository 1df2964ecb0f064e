using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>Brings the elites and bosses, but for those defeated before the level was resumed.</summary>
public sealed class UniqueSpawner : BaseSpawner
{
    // An appearance is known by its place in the schedule: elites first, then bosses.
    private List<(float time, (int tempID, UniqueSpawnInfo info) entry)> uniqueSpawnInfo = [];
    private List<int> defeatedUniqueEnemyIndexes = [];

    public override void SetUp(SpawnerDataSO spawnerData) => uniqueSpawnInfo =
        [.. spawnerData.eliteSpawnInfo.Concat(spawnerData.bossSpawnInfo).Select((info, index) => (info.spawnTime, (index, info)))];

    protected override void OnStart()
    {
        defeatedUniqueEnemyIndexes = [.. LevelProgressSaver.instance.currentProgress.defeatedUniqueEnemyIndexes];
        if (GameInitializer.instance.loadedData.isChallenge) (minSpawnRadius, maxSpawnRadius) = (5, 8);
    }

    protected override void EvaluateTime(float inGameTime)
    {
        while (TryTakeDue(uniqueSpawnInfo, inGameTime, out var due))
        {
            if (!defeatedUniqueEnemyIndexes.Contains(due.tempID)) StartRoutine(ArrivalRoutine(due.info, due.tempID));
        }
    }

    private IEnumerator<Wait> ArrivalRoutine(UniqueSpawnInfo info, int tempID)
    {
        yield return Wait.RealSeconds(1);
        yield return Wait.For(WhileTimerIsPaused());
        Manager.SpawnUniqueAI(info, minSpawnRadius, maxSpawnRadius, tempID);
    }
}
