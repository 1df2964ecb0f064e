using System.Runtime.InteropServices;

namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>
/// An arena being dressed. It has its own dice, so that it comes out alike every time. Place what matters first: whatever is
/// scattered keeps clear of the standing props before it. A prop listed twice is picked twice as often.
/// </summary>
public sealed class Site(Plot plot)
{
    /// <summary>The ground that a prop hides behind it from the game's camera, for each unit of its height.</summary>
    const float COVER = 0.7f;
    const float BUCKET = 12;

    readonly Random dice = new(7);
    readonly Dictionary<Vector2, List<Placement>> standing = [];

    /// <summary>All that the camera can see from the plot when it is zoomed far out.</summary>
    readonly Rect sight = new(plot.Bounds.Min - new Vector2(28, 30), plot.Bounds.Max + new Vector2(28, 58));

    public Plot Plot => plot;
    public Ground Ground { get; } = new();
    public List<Placement> Placements { get; } = [];
    public List<Placement> Obstacles { get; } = [];

    public float Roll(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public void Put(Prop prop, Vector2 place, float yaw = 180, float scale = 1, float level = 0) =>
        Add(new Placement(prop, place.OnGround with { Y = level }, yaw, new Vector3(scale)));

    public void Block(Prop prop, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            Put(prop, new Vector2(x, z), Roll(130, 230));
            Obstacles.Add(Placements[^1]);
        }
    }

    /// <summary>Joins props end to end along an outline, facing inward. Each runs along x, its radius to either side.</summary>
    public void Fence(Contour outline, params Prop[] props) => Fence(outline, level: 0, props);

    public void Fence(Contour outline, float level, params Prop[] props)
    {
        var length = 2 * props[0].Radius;
        foreach (var edge in outline.Edges)
        {
            var count = Math.Max(1, Maths.RoundToInt(edge.Length / length));
            var stretch = new Vector3(edge.Length / count / length, 1, 1);
            for (var i = 0; i < count; i++)
                Add(new Placement(Pick(props), edge.At((i + 0.5f) / count).OnGround with { Y = level }, edge.Yaw, stretch));
        }
    }

    /// <summary>Stands props around the plot, facing it. On the camera's side tall ones step back, to hide nothing.</summary>
    public void Line(float margin, float gap, params Prop[] props)
    {
        foreach (var edge in plot.Outline.Grown(margin).Edges)
        {
            var count = Math.Max(1, Maths.RoundToInt(edge.Length / gap));
            for (var i = 0; i < count; i++)
            {
                var prop = Pick(props);
                var back = MathF.Max(0, edge.Inward.Y) * MathF.Max(0, prop.Height * COVER + prop.Radius / 2 - margin);
                Put(prop, edge.At((i + 0.5f) / count) - edge.Inward * back, edge.Yaw);
            }
        }
    }

    /// <summary>One point in every square of this side, over all that can be seen.</summary>
    public IEnumerable<Vector2> Spots(float gap)
    {
        for (var z = sight.Min.Y; z < sight.Max.Y; z += gap)
        {
            for (var x = sight.Min.X; x < sight.Max.X; x += gap)
                yield return new Vector2(x + Roll(0, gap * 0.85f), z + Roll(0, gap * 0.85f));
        }
    }

    /// <summary>Low props on one surface, inside the plot and out.</summary>
    public void Sprinkle(Surface surface, float gap, params Prop[] props)
    {
        foreach (var spot in Spots(gap).Where(spot => Ground.At(spot) == surface))
            TryPut(Pick(props), spot, Roll(0.8f, 1.3f));
    }

    /// <summary>Props outside the plot, from one distance to another, wherever they hide none of it.</summary>
    public void Surround(float from, float to, float gap, params Prop[] props) => Surround(from, to, gap, _ => true, props);

    public void Surround(float from, float to, float gap, Func<Vector2, bool> where, params Prop[] props)
    {
        foreach (var spot in Spots(gap).Where(where))
        {
            var distance = -plot.DepthOf(spot);
            if (distance < from || distance > to) continue;
            var (prop, scale) = (Pick(props), Roll(0.85f, 1.25f));
            if (distance > prop.Radius * scale && plot.DepthOf(spot + Vector2.UnitY * prop.Height * scale * COVER) < 0)
                TryPut(prop, spot, scale);
        }
    }

    Prop Pick(Prop[] props) => props[dice.Next(props.Length)];

    void TryPut(Prop prop, Vector2 spot, float scale)
    {
        var room = prop.IsLow ? 0 : prop.Radius * scale;
        var isTaken = standing.TryGetValue(Vector2.Round(spot / BUCKET), out var near)
            && near.Exists(other => Vector2.Distance(other.Position.XZ, spot) < 0.8f * (other.Radius + room));
        if (!isTaken) Put(prop, spot, Roll(0, 360), scale);
    }

    void Add(Placement placement)
    {
        Placements.Add(placement);
        if (placement.Prop.IsLow) return;
        var reach = new Vector2(placement.Radius + 3);
        var first = Vector2.Round((placement.Position.XZ - reach) / BUCKET);
        var last = Vector2.Round((placement.Position.XZ + reach) / BUCKET);
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Y; z <= last.Y; z++)
                (CollectionsMarshal.GetValueRefOrAddDefault(standing, new Vector2(x, z), out _) ??= []).Add(placement);
        }
    }
}
