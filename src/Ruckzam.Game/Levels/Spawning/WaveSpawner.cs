/*
 * Starts each scheduled wave when its time comes: it raises WaveStartedEvent, sounds the alert and
 * runs the bursts through BurstRoutine. When the bursts are done, EndRoutine waits out the unspent
 * part of the window and any pause, then raises WaveEndedEvent.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>
/// The time is the scheduled one, which can be earlier than the moment of the event.
/// </summary>
public delegate void WaveStartedEventDelegate(float startTime);

public sealed class WaveSpawner : BaseSpawner, EnemySpawnManager.ISpawnRecipeProvider
{
    private const float WAVE_DURATION = 30;

    private List<(float time, WaveSpawnInfo entry)> waveSpawnInfo = [];

    public event WaveStartedEventDelegate? WaveStartedEvent;
    public event Action? WaveEndedEvent;

    public float GetWaveDuration() => WAVE_DURATION;

    public override void SetUp(SpawnerDataSO spawnerData) =>
        waveSpawnInfo = [.. spawnerData.waveSpawnInfo.Select(wave => (wave.startTime, wave))];

    public List<PoolRecipe> GetUniqueRecipes() =>
        [.. waveSpawnInfo.SelectMany(wave => wave.entry.mobsToSpawn)
            .Select(kind => kind.mob.GetRecipe(Manager.regularDatabase)).Distinct()];

    protected override void EvaluateTime(float inGameTime)
    {
        while (TryTakeDue(waveSpawnInfo, inGameTime, out var wave))
        {
            var window = wave.startTime + WAVE_DURATION - inGameTime;
            // First seen at 70 seconds, a wave from 60 has 20 left; one from 40 has none and is
            // dropped without sound or events.
            if (window <= 0) continue;
            WaveStartedEvent?.Invoke(wave.startTime);
            AudioManager.instance.SetAlertEffect();
            // The callback receives what the bursts left over: 30 seconds with a gap of 7 give
            // four bursts and a rest of 2.
            StartRoutine(BurstRoutine(window, wave.spawnGap, wave.mobsToSpawn, rest => StartRoutine(EndRoutine(rest))));
        }
    }

    private IEnumerator<Wait> EndRoutine(float rest)
    {
        yield return Wait.Seconds(rest);
        yield return Wait.For(WhileTimerIsPaused());
        WaveEndedEvent?.Invoke();
    }
}
