using Ruckzam.Engine.Physics;
using Ruckzam.Game.Combat.Bosses.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;

namespace Ruckzam.Tests.Game.Combat;

/// <summary>
/// Follows a unit's attack frame by frame: what of it could hurt the hero, and what its marks had shown by then. Its harm is
/// every enabled trigger on the enemy-attack layer at the hero's height, the unit's body while its attack moves it, and the
/// ray of an <see cref="IRayAttack"/>. It holds the harm against the marks wherever the hero stands.
/// </summary>
internal sealed class HarmWatch : Component
{
    /// <summary>How far harm may reach past what its marks showed before a player would be wronged: less than he can see.</summary>
    public const float MARGIN = 0.15f;

    /// <summary>How long harm that stays may go on with no mark over it: a strike's end, before a player sees the mark gone.</summary>
    public const float GRACE_SECONDS = 0.35f;

    /// <summary>Slower than this, harm is taken to stay where it is.</summary>
    const float RESTING_SPEED = 0.5f;

    const float SPACING = 0.25f;

    readonly AIUnitController unit;
    readonly Collider body, touch;
    readonly HashSet<Danger> shown = [];
    readonly Dictionary<object, Seen> seen = [];
    List<Danger> showing = [];
    Vector3 lastPlace;
    int shownVersion, showingVersion;

    public HarmWatch(AIUnitController unit)
    {
        this.unit = unit;
        body = unit.Node.Get<CapsuleCollider>();
        touch = Duel.Hero.FindAllInChildren<Collider>().Single(collider => collider.IsTrigger);
    }

    /// <summary>Seconds since <see cref="Begin"/>.</summary>
    public float Seconds { get; private set; }

    /// <summary>The farthest that harm reached past what the marks had shown, if farther than the margin.</summary>
    public Reach? Farthest { get; private set; }

    /// <summary>The longest that harm which stays in its place hurt with no mark over it, if longer than the grace.</summary>
    public Linger? Longest { get; private set; }

    /// <summary>The first harm that met the hero: it hurts him if something on it does.</summary>
    public string? Toucher { get; private set; }

    public bool SawHarm { get; private set; }

    public bool IsHarming => Harms().Any();

    /// <summary>Forgets what was shown and done so far, and watches from this frame on.</summary>
    public void Begin()
    {
        (Farthest, Longest, Toucher, SawHarm, Seconds, Enabled) = (null, null, null, false, 0, true);
        shown.Clear();
        seen.Clear();
        showing = [];
        lastPlace = unit.Node.Position;
    }

    /// <summary>Before the unit or the hero is put somewhere by hand, or the unit is let walk.</summary>
    public void Pause() => Enabled = false;

    protected internal override void OnAfterFrame()
    {
        if (unit.isDead)
            return;

        Seconds += Time.Delta;
        var now = Danger.Marks();
        if (!now.SequenceEqual(showing))
            (showing, showingVersion) = (now, showingVersion + 1);
        var count = shown.Count;
        shown.UnionWith(now);
        shownVersion += shown.Count == count ? 0 : 1;
        foreach (var harm in Harms())
            Judge(harm);
        lastPlace = unit.Node.Position;
    }

    void Judge(Harm harm)
    {
        SawHarm = true;
        if (harm.Touches)
            Toucher ??= harm.Name;

        // Ground inside the unit is ground that the hero cannot reach.
        var last = seen.GetValueOrDefault(harm.Key);
        var isResting = last is not null && Vector2.Distance(last.Shape.Center, harm.Shape.Center) <= RESTING_SPEED * Time.Delta;
        var (beyond, at, isMarked) = last is not null && last.Shape == harm.Shape && last.ShownVersion == shownVersion
            && last.ShowingVersion == showingVersion
            ? (last.Beyond, last.At, last.IsMarked)
            : Measure(harm);
        var unmarked = isMarked || !isResting || harm.IsBody ? 0 : (last?.Unmarked ?? 0) + Time.Delta;
        seen[harm.Key] = new(harm.Shape, shownVersion, showingVersion, beyond, at, isMarked, unmarked);

        if (beyond > MARGIN && !(Farthest?.Beyond >= beyond))
            Farthest = new(harm.Name, beyond, at, Seconds, shown.Count == 0);
        if (unmarked > GRACE_SECONDS && !(Longest?.Seconds >= unmarked))
            Longest = new(harm.Name, unmarked, harm.Shape.Center, Seconds);
    }

    (float Beyond, Vector2 At, bool IsMarked) Measure(Harm harm)
    {
        var outline = Outline(harm.Shape).Where(point => harm.IsBody || !body.Volume.Footprint.Contains(point)).ToList();
        if (outline.Count == 0)
            return (float.NegativeInfinity, harm.Shape.Center, true);

        var (beyond, at) = outline.Select(point => (Beyond(shown, point), point)).MaxBy(pair => pair.Item1);
        return (beyond, at, outline.All(point => Beyond(showing, point) <= MARGIN));
    }

    IEnumerable<Harm> Harms()
    {
        var everywhere = new Area(new(-1e6f), new(1e6f));
        foreach (var collider in ColliderIndex.Gather(everywhere, LayerMask.Of(Layers.ENEMY_ATTACK)).ToArray())
        {
            var volume = collider.Volume;
            if (collider.IsTrigger && volume.SharesHeightWith(touch.Volume))
                yield return new(collider, collider.Node.Name, volume.Footprint, volume.Overlaps(touch.Volume));
        }

        // A unit at rest hurts by touch, as every enemy does; what its attack sweeps it over must be marked.
        if (Vector3.Distance(unit.Node.Position, lastPlace) > RESTING_SPEED * Time.Delta)
        {
            yield return new(body, $"{unit.Node.Name}'s body", body.Volume.Footprint, body.Volume.Overlaps(touch.Volume),
                IsBody: true);
        }

        if (unit.Node.Find<IRayAttack>() is { Ray: { } ray } attack)
        {
            var along = (ray.Direction.Normalized * ray.Length).XZ;
            var axis = along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(along);
            var shape = new Footprint(ray.From.XZ + along / 2, axis, new(along.Length() / 2, 0), 0);
            yield return new(attack, $"{attack.GetType().Name}'s ray", shape, false);
        }
    }

    /// <summary>From the nearest mark's edge, below 0 inside one; far off when none has shown.</summary>
    static float Beyond(IEnumerable<Danger> marks, Vector2 point)
    {
        var place = new Vector3(point.X, 0, point.Y);
        return marks.Select(mark => mark.DistanceTo(place)).DefaultIfEmpty(float.PositiveInfinity).Min();
    }

    /// <summary>Points along a footprint's edge, a quarter of a unit apart, its rounded corners included.</summary>
    static IEnumerable<Vector2> Outline(Footprint shape)
    {
        var across = new Vector2(-shape.Axis.Y, shape.Axis.X);
        Vector2[] corners = [shape.Half, shape.Half * new Vector2(-1, 1), -shape.Half, shape.Half * new Vector2(1, -1)];
        Vector2[] outwards = [Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX];
        var arc = (int)MathF.Ceiling(shape.Radius * MathF.PI / 2 / SPACING);
        for (var side = 0; side < 4; side++)
        {
            var (from, to, outward) = (corners[side], corners[(side + 1) % 4], outwards[side]);
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / SPACING));
            for (var step = 0; step < steps; step++)
                yield return World(Vector2.Lerp(from, to, step / (float)steps) + outward * shape.Radius);

            var start = MathF.Atan2(outward.Y, outward.X);
            for (var step = 1; step <= arc; step++)
            {
                var angle = start + MathF.PI / 2 * step / arc;
                yield return World(to + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * shape.Radius);
            }
        }

        Vector2 World(Vector2 local) => shape.Center + shape.Axis * local.X + across * local.Y;
    }

    readonly record struct Harm(object Key, string Name, Footprint Shape, bool Touches, bool IsBody = false);

    sealed record Seen(Footprint Shape, int ShownVersion, int ShowingVersion, float Beyond, Vector2 At, bool IsMarked,
        float Unmarked);

    /// <param name="IsBlind">No mark had shown yet.</param>
    public sealed record Reach(string Harm, float Beyond, Vector2 At, float Seconds, bool IsBlind);

    public sealed record Linger(string Harm, float Seconds, Vector2 At, float Since);
}
