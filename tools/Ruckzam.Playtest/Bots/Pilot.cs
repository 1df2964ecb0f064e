using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Bots;

/// <summary>Picks the way to run: it weighs each heading's risk against where it leads. Costs are in units of a step not taken.</summary>
internal sealed class Pilot
{
    private const int HEADINGS = 20;

    /// <summary>In units: the step that is weighed, and how far about its end room, ways out and crowds are judged.</summary>
    private const float STRIDE = 6, ROOM = 9, ESCAPE = 12, CROWD_RADIUS = 7;

    private const float CRAMPED_COST = 14, ENCIRCLED_COST = 40, CROWD_COST = 0.7f, TURN_COST = 0.6f;

    private static readonly Vector2[] headings = Compass(HEADINGS), probes = Compass(8);

    private Vector2 heading;

    /// <summary>A direction, or zero to stand.</summary>
    public Vector2 Choose(Surroundings around)
    {
        var goal = Goal(around);
        var (best, lowest) = (Vector2.Zero, Cost(around, Vector2.Zero, goal));
        foreach (var way in headings)
        {
            if (Cost(around, way, goal) is var cost && cost < lowest) (best, lowest) = (way, cost);
        }

        return heading = best;
    }

    private float Cost(Surroundings around, Vector2 way, Vector2? goal)
    {
        var free = way == Vector2.Zero ? 0 : FreeRun(around, way);
        var end = around.Hero + way * MathF.Min(free, STRIDE);
        return Risk.Of(around, way, free)
            + CRAMPED_COST * Crampedness(end)
            + ENCIRCLED_COST * Encirclement(around, end)
            + CROWD_COST * Crowding(around, end)
            + TURN_COST * Vector2.Distance(way, heading)
            + (goal is { } place ? Vector2.Distance(end, place) : 0);
    }

    /// <summary>The richest prize for its distance and the crowd about it; with none, a place from which the weapon reaches.</summary>
    private static Vector2? Goal(Surroundings around)
    {
        var (goal, highest) = ((Vector2?)null, 0f);
        foreach (var (position, value) in around.Prizes)
        {
            var distance = Vector2.Distance(position, around.Hero);
            var worth = value / (distance + 3);
            if (distance < around.PickUpRange - 1 && value < 10 || worth <= highest) continue;
            worth /= 1 + Crowding(around, position);
            if (worth > highest) (goal, highest) = (position, worth);
        }

        var unique = around.Foes.FindIndex(foe => foe.IsUnique);
        if (around.Foes.Count == 0 || goal is not null && (unique < 0 || highest > 1)) return goal;
        var target = around.Foes[Math.Max(unique, 0)];
        return target.Position + (around.Hero - target.Position).Normalized * around.AttackRange * 0.8f;
    }

    /// <summary>How far the hero's whole width gets.</summary>
    private static float FreeRun(Surroundings around, Vector2 way)
    {
        var side = new Vector2(way.Y, -way.X) * 0.45f;
        var limit = around.HeroSpeed * Risk.HORIZON + 1;
        limit = Surroundings.FreeWay(around.Hero, way, limit);
        limit = Surroundings.FreeWay(around.Hero + side, way, limit);
        return MathF.Max(0, Surroundings.FreeWay(around.Hero - side, way, limit) - Danger.HERO_RADIUS);
    }

    /// <summary>From 0 in the open, over about a third at a wall, to more than a half in a corner.</summary>
    private static float Crampedness(Vector2 place)
    {
        var shut = 0f;
        foreach (var probe in probes) shut += 1 - Surroundings.FreeWay(place, probe, ROOM) / ROOM;
        return shut / probes.Length;
    }

    /// <summary>Small with the horde on one side, and 1 with enemies or walls close by on every side.</summary>
    private static float Encirclement(Surroundings around, Vector2 place)
    {
        var shut = 0f;
        foreach (var probe in probes)
        {
            var free = Surroundings.FreeWay(place, probe, ESCAPE);
            var blockers = 0f;
            foreach (var foe in around.Foes)
            {
                var offset = foe.Position - place;
                var along = Vector2.Dot(offset, probe);
                if (along > 0 && along < ESCAPE && MathF.Abs(Vector2.Cross(offset, probe)) < 1 + along * 0.3f) blockers++;
            }

            shut += MathF.Min(1, 1.5f * (1 - free / ESCAPE) + blockers / 4);
        }

        return MathF.Pow(shut / probes.Length, 2);
    }

    private static float Crowding(Surroundings around, Vector2 place)
    {
        var crowd = 0f;
        foreach (var foe in around.Foes) crowd += MathF.Max(0, 1 - Vector2.Distance(foe.Position, place) / CROWD_RADIUS);
        return crowd;
    }

    private static Vector2[] Compass(int points) =>
        [.. Enumerable.Range(0, points).Select(i => (Quaternion.Euler(0, 360f * i / points, 0) * Vector3.Forward).XZ)];
}
