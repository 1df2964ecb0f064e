using System.Runtime.InteropServices;

namespace Ruckzam.Game.Combat.Statuses.Spreading;

public readonly record struct SpreadInfo(int sourceIndex, int targetIndex);

/// <summary>Pairs each marked enemy with the first one near it. It reads only its own lists, so it can run on any thread.</summary>
public sealed class SpreadJob
{
    const float SPREAD_DISTANCE = 2;

    public readonly List<Vector3> positions = [];
    public readonly List<bool> statusStates = [];
    public readonly List<SpreadInfo> newEnemies = [];

    public void Clear()
    {
        positions.Clear();
        statusStates.Clear();
        newEnemies.Clear();
    }

    public void Execute()
    {
        var places = CollectionsMarshal.AsSpan(positions);
        for (var source = 0; source < places.Length; source++)
        {
            for (var target = 0; statusStates[source] && target < places.Length; target++)
            {
                if (target != source && Vector3.DistanceSquared(places[source], places[target]) < SPREAD_DISTANCE * SPREAD_DISTANCE)
                {
                    newEnemies.Add(new SpreadInfo(source, target));
                    break;
                }
            }
        }
    }
}
