/*
 * Runs one endless routine that lists the active enemies, lets a worker thread pair sources with
 * targets, then spreads on the main thread. The job's positions and statusStates follow the order
 * of snapshot, and its pairs are indexes into it, so the list must stay unchanged until the pairs
 * are used.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Statuses.Spreading;

/// <summary>Once a second, lets every marked enemy pass its statuses to one neighbour.</summary>
public sealed class StatusEffectSpreadManager : MonoSingleton<StatusEffectSpreadManager>
{
    readonly List<AIUnitController> snapshot = [];
    readonly SpreadJob job = new();

    public static bool UnitIsValid(AIUnitController? ai) => ai is { IsDestroyed: false } && ai.IsTargetValid();

    protected override void OnStart() => StartRoutine(SpreadRoutine());

    IEnumerator<Wait> SpreadRoutine()
    {
        while (true)
        {
            TakeSnapshot();
            // With no handler on any enemy there is nothing to spread, and no task is started.
            var search = job.statusStates.Contains(true) ? Task.Run(job.Execute) : Task.CompletedTask;
            yield return Wait.EndOfFrame;
            search.Wait();
            foreach (var (source, target) in job.newEnemies)
            {
                // A frame has passed since the snapshot, so either enemy may be dead or destroyed
                // by now.
                if (UnitIsValid(snapshot[source]) && UnitIsValid(snapshot[target]))
                    snapshot[source].Node.Get<StatusEffectSpreadHandler>().SpreadStatusEffects(snapshot[target]);
            }

            yield return Wait.Seconds(1);
        }
    }

    // Shuffled, so that no enemy is favoured by when it appeared.
    void TakeSnapshot()
    {
        snapshot.Clear();
        snapshot.AddRange(GeneralAIListHolder.instance.GetActiveEnemies());
        snapshot.Shuffle();
        job.Clear();
        foreach (var enemy in snapshot)
        {
            job.positions.Add(enemy.Node.Position);
            job.statusStates.Add(enemy.Node.Find<StatusEffectSpreadHandler>() is not null);
        }
    }
}
