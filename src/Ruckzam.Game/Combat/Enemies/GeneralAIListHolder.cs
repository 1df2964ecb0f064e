/*
 * Holds the one list of living enemies and answers range queries from it. Enemies enter through
 * Register and leave through Unregister, which raises the death events and saves the new total
 * before it takes them off the list. GetEnemiesInRange fills the shared aiBuffer, and the copying
 * and random queries go through it. GetClosestEnemyInRange walks the list itself and leaves the
 * buffer alone.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Combat.Enemies;

/// <summary>Knows the level's live enemies and counts the kills. While its death is announced, an enemy is still listed.</summary>
public sealed class GeneralAIListHolder : MonoSingleton<GeneralAIListHolder>
{
    const string TOTAL_KILLED_KEY = "totalKilledEnemy";

    public event Action<AIUnitController>? AnEnemyDiedEvent;

    /// <summary>An elite or a boss died.</summary>
    public event Action<AIUnitController>? AnExclusiveAiDiedEvent;

    /// <summary>A regular enemy died; its pool member is null if it had no pool.</summary>
    public event Action<Poolable?>? RemoveSelfFromPoolableEvent;

    readonly List<AIUnitController> activeAIUnits = [];
    AIUnitController[] aiBuffer = new AIUnitController[2048];
    int totalKilledEnemy;

    /// <summary>The live list itself, in order of registration.</summary>
    public List<AIUnitController> GetActiveEnemies() => activeAIUnits;

    public int GetTotalKilledEnemy() => totalKilledEnemy;

    public bool HasActiveElite() => activeAIUnits.Exists(static ai => ai.aiType == AIType.Elite);

    public void Register(AIUnitController ai) => activeAIUnits.Add(ai);

    public void Unregister(AIUnitController ai)
    {
        if (ai.aiType == AIType.Base)
            RemoveSelfFromPoolableEvent?.Invoke(ai.Node.Find<Poolable>());
        else
            AnExclusiveAiDiedEvent?.Invoke(ai);
        if (ai.aiType == AIType.Boss)
            AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Boss_Kill);

        totalKilledEnemy++;
        // Saved at each kill, so that OnStart can carry on from the stored total, or from 0 if
        // there is none.
        LevelProgressSaver.Database.integers.Set(TOTAL_KILLED_KEY, totalKilledEnemy);
        AnEnemyDiedEvent?.Invoke(ai);
        // Comes last, so handlers of the events above still count the dying enemy: HasActiveElite
        // is true even while the last elite's death is announced.
        activeAIUnits.Remove(ai);
    }

    /// <summary>Valid until anyone's next query. Damage leads to queries, so to deal it use <see cref="CopyEnemiesInRange"/>.</summary>
    public ReadOnlySpan<AIUnitController> GetEnemiesInRange(
        Vector3 origin, float range, bool sortByDistance = false, AIUnitController? exeptThis = null)
    {
        // The buffer must hold the whole list, as all enemies may be in range. With 2049 enemies
        // the first 2048 places no longer do, and it grows to 4098.
        if (aiBuffer.Length < activeAIUnits.Count)
            aiBuffer = new AIUnitController[activeAIUnits.Count * 2];

        var count = 0;
        foreach (var ai in activeAIUnits)
        {
            // Compares squares to save the root: a range of 5 means less than 25, so an enemy at
            // exactly 5 is out.
            if (ai != exeptThis && Vector3.DistanceSquared(origin, ai.Node.Position) < range * range)
                aiBuffer[count++] = ai;
        }

        if (sortByDistance)
            aiBuffer.SortByDistance(origin, 0, count);
        return aiBuffer.AsSpan(0, count);
    }

    public EnemySnapshot CopyEnemiesInRange(
        Vector3 origin, float range, bool sortByDistance = false, AIUnitController? exeptThis = null) =>
        new(GetEnemiesInRange(origin, range, sortByDistance, exeptThis));

    public AIUnitController? GetClosestEnemyInRange(Vector3 origin, float range)
    {
        AIUnitController? closest = null;
        var limit = range * range;
        foreach (var ai in activeAIUnits)
        {
            var distance = Vector3.DistanceSquared(origin, ai.Node.Position);
            // Each hit shrinks the limit to its own distance, so only a nearer enemy can replace
            // it. Of two equally near, the one registered first wins.
            if (distance < limit)
                (closest, limit) = (ai, distance);
        }

        return closest;
    }

    /// <summary>
    /// Uses the shared buffer, so it ends the validity of a span from an earlier query.
    /// </summary>
    public AIUnitController? GetRandomEnemyInRange(Vector3 origin, float range) => GetEnemiesInRange(origin, range) switch
    {
        [] => null,
        [var only] => only,
        var several => several[Rng.Range(0, several.Length)],
    };

    protected override void OnStart() => totalKilledEnemy = LevelProgressSaver.Database.integers.Get(TOTAL_KILLED_KEY, 0);
}
