namespace Ruckzam.Engine.Navigation;

/// <summary>Every open cell's number of steps to one goal. A whole horde after the same goal shares it.</summary>
internal sealed class FlowField(CellMap map)
{
    const int UNREACHED = int.MaxValue;

    readonly int[] steps = new int[map.Count];
    readonly int[] queue = new int[map.Count];
    readonly int[] sides = [1, -1, map.Width, -map.Width];
    int goal = -1;

    public bool Reaches(int cell) => steps[cell] != UNREACHED;

    public void LeadTo(int cell)
    {
        if (goal == cell)
            return;

        goal = cell;
        Array.Fill(steps, UNREACHED);
        steps[goal] = 0;
        queue[0] = goal;
        for (int next = 0, end = 1; next < end; next++)
        {
            foreach (var side in sides)
            {
                var neighbour = queue[next] + side;
                if (steps[neighbour] == UNREACHED && map.IsOpen(neighbour))
                {
                    steps[neighbour] = steps[queue[next]] + 1;
                    queue[end++] = neighbour;
                }
            }
        }
    }

    /// <summary>The neighbour of an open cell that is nearest the goal, without cutting corners; the goal leads to itself.</summary>
    public int Next(int cell)
    {
        var best = cell;
        for (var row = -map.Width; row <= map.Width; row += map.Width)
        {
            for (var column = -1; column <= 1; column++)
            {
                if (steps[cell + row + column] < steps[best] && Reaches(cell + row) && Reaches(cell + column))
                    best = cell + row + column;
            }
        }

        return best;
    }
}
