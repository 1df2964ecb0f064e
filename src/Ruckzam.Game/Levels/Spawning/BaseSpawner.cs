using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>Works off its part of the schedule against the elapsed level time, in a ring around the hero.</summary>
public abstract class BaseSpawner : Component
{
    public required float minSpawnRadius;
    public required float maxSpawnRadius;

    protected static EnemySpawnManager Manager => EnemySpawnManager.instance;

    public abstract void SetUp(SpawnerDataSO spawnerData);

    protected abstract void EvaluateTime(float inGameTime);

    protected override void OnUpdate()
    {
        if (!TimerManager.instance.IsTimerPaused()) EvaluateTime(TimerManager.instance.GetElapsedTime());
    }

    /// <summary>Takes the first due entry out of a working list, so that each is used once.</summary>
    protected static bool TryTakeDue<T>(List<(float time, T entry)> schedule, float inGameTime, out T entry)
    {
        for (var i = 0; i < schedule.Count; i++)
        {
            if (inGameTime < schedule[i].time) continue;
            entry = schedule[i].entry;
            schedule.RemoveAt(i);
            return true;
        }

        entry = default!;
        return false;
    }

    protected static IEnumerator<Wait> WhileTimerIsPaused()
    {
        while (TimerManager.instance.IsTimerPaused()) yield return Wait.Frame;
    }

    /// <summary>A burst in the first unpaused frame and then one every gap, while more than a gap of the window is left.</summary>
    protected IEnumerator<Wait> BurstRoutine(float window, float spawnGap, IReadOnlyList<WaveMobData> burst,
        Action<float>? ended = null)
    {
        for (var cooldown = 0f; window > spawnGap;)
        {
            yield return Wait.Frame;
            if (TimerManager.instance.IsTimerPaused() || (cooldown -= Time.Delta) > 0) continue;
            for (var kind = 0; kind < burst.Count; kind++)
            {
                for (var i = 0; i < burst[kind].count; i++) Manager.SpawnPoolableAI(burst[kind].mob, minSpawnRadius, maxSpawnRadius);
            }

            cooldown = spawnGap;
            window -= spawnGap;
        }

        ended?.Invoke(window);
    }
}
