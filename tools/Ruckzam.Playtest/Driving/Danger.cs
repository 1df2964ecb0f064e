using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Playtest.Driving;

/// <summary>Ground that a player can see is unsafe: a warning mark, a puddle, or the way ahead of an enemy's shot.</summary>
public readonly record struct Danger(Vector3 Center, Vector3 Direction, Vector2 Size, float CornerRadius)
{
    /// <summary>How close the hero's middle may come to a danger's edge.</summary>
    public const float HERO_RADIUS = 0.58f;

    const float SHOT_RADIUS = 0.4f;
    const float SECONDS_AHEAD = 0.8f;

    public static List<Danger> Marks() => [.. WarningMark.Shown.Select(Of)];

    public static Danger Of(WarningMark mark) => new(mark.Center, mark.Direction, new(mark.width, mark.length), mark.CornerRadius);

    public static List<Danger> All() =>
        [.. Marks(), .. Stage.Roots.Select(root => root.Find<AIProjectileController>()).OfType<AIProjectileController>()
            .Where(shot => shot.Velocity != Vector3.Zero).Select(Ahead)];

    /// <summary>The nearest place, on rings around a position, that is clear of them all by a margin; null if none is near.</summary>
    public static Vector3? Refuge(Vector3 position, IReadOnlyList<Danger> dangers, float margin)
    {
        for (var distance = 0f; distance < 9; distance += 0.25f)
        {
            for (var angle = 0; angle < 360; angle += 15)
            {
                var place = position + Quaternion.Euler(0, angle, 0) * Vector3.Forward * distance;
                if (dangers.All(danger => danger.DistanceTo(place) > HERO_RADIUS + margin))
                    return place;
            }
        }

        return null;
    }

    /// <summary>From its edge; below 0 inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = (Quaternion.Conjugate(Quaternion.Facing(Direction)) * (point - Center)).XZ;
        var beyond = Vector2.Abs(local) - Size / 2 + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - CornerRadius;
    }

    static Danger Ahead(AIProjectileController shot)
    {
        var way = shot.Velocity.Flat * SECONDS_AHEAD;
        var size = new Vector2(0, way.Length()) + new Vector2(SHOT_RADIUS * 2);
        return new(shot.Node.Position.Flat + way / 2, way.Normalized, size, SHOT_RADIUS);
    }
}
