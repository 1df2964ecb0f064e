using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Bots;

/// <summary>Plays a straight run through in thought, with the enemies giving chase, and prices how near to harm it comes.</summary>
internal static class Risk
{
    /// <summary>In seconds.</summary>
    public const float HORIZON = MOMENTS * INTERVAL;

    private const int MOMENTS = 8, MOST_FOES = 60;
    private const float INTERVAL = 0.125f;

    /// <summary>What each moment counts against the one before, since there is time to think again.</summary>
    private const float DISCOUNT = 0.72f;

    private const float HIT_COST = 150, GRAZE_COST = 12;
    private const float FOE_MARGIN = 1.8f, DANGER_MARGIN = 0.7f;

    /// <summary>A faster enemy is charging, and keeps its line.</summary>
    private const float CHARGING_SPEED = 7;

    /// <param name="free">The distance after which a wall stops the run.</param>
    public static float Of(Surroundings around, Vector2 way, float free)
    {
        Span<Vector2> path = stackalloc Vector2[MOMENTS];
        Span<float> foeGaps = stackalloc float[MOMENTS];
        for (var i = 0; i < MOMENTS; i++) path[i] = around.Hero + way * MathF.Min(free, around.HeroSpeed * INTERVAL * (i + 0.7f));
        foeGaps.Fill(FOE_MARGIN);
        for (var i = 0; i < Math.Min(around.Foes.Count, MOST_FOES); i++) Chase(around.Foes[i], path, foeGaps);

        var (risk, weight) = (0f, 1f);
        for (var i = 0; i < MOMENTS; i++, weight *= DISCOUNT)
        {
            risk += weight * Price(foeGaps[i], FOE_MARGIN);

            // A mark gives warning, so it matters less where the run starts than where it ends.
            risk += 0.15f * Price(DangerGap(around, path[i]), DANGER_MARGIN);
        }

        return risk;
    }

    private static void Chase(in Foe foe, ReadOnlySpan<Vector2> path, Span<float> gaps)
    {
        var position = foe.Position;
        for (var i = 0; i < path.Length; i++)
        {
            position += foe.Speed > CHARGING_SPEED ? foe.Velocity * INTERVAL : (path[i] - position).Limited(foe.Speed * INTERVAL);
            gaps[i] = MathF.Min(gaps[i], Vector2.Distance(position, path[i]) - foe.Reach);
        }
    }

    private static float DangerGap(Surroundings around, Vector2 place)
    {
        var gap = DANGER_MARGIN;
        foreach (var danger in around.Dangers)
            gap = MathF.Min(gap, danger.DistanceTo(new Vector3(place.X, 0, place.Y)) - Danger.HERO_RADIUS);
        return gap;
    }

    private static float Price(float gap, float margin) =>
        gap > 0 ? GRAZE_COST * (1 - gap / margin) * (1 - gap / margin) : HIT_COST * (1 - gap / 2);
}
