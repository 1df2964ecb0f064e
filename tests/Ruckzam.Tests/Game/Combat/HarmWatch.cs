using Ruckzam.Engine.Physics;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;

namespace Ruckzam.Tests.Game.Combat;

/// <summary>
/// Follows a unit's attack frame by frame: what of it could hurt the hero, and what its marks had shown by then. Its harm is
/// every enabled trigger on the enemy-attack layer at the hero's height, the unit's body while its attack moves it, and the
/// ray of an <see cref="IRayAttack"/>. It holds the harm against the marks wherever the hero stands: a mark warns of the harm
/// under it only once it has shown for <see cref="WARNING_SECONDS"/>, and harm that stays must lie under a mark that shows.
/// </summary>
internal sealed class HarmWatch : Component
{
    /// <summary>How far harm may reach past what its marks showed before a player would be wronged: less than he can see.</summary>
    public const float MARGIN = 0.15f;

    /// <summary>
    /// How long a mark must have shown before it warns of the harm under it: about a reaction time. A player who looks out for
    /// marks sees one and starts to move in about a quarter of a second, as the trial's dodging hero does, and a little later
    /// when he must also find his way off it; the game's quickest warnings leave him about 0.4 s. Once a mark has shown that
    /// long it warns of all the ground it covers, even as it moves. A mark that comes with its strike, or after it, warns of
    /// nothing, though it keeps harm that stays marked.
    /// </summary>
    public const float WARNING_SECONDS = 0.3f;

    /// <summary>How long harm that stays may go on with no mark over it: a strike's end, before a player sees the mark gone.</summary>
    public const float GRACE_SECONDS = 0.35f;

    /// <summary>Slower than this, harm is taken to stay where it is.</summary>
    const float RESTING_SPEED = 0.5f;

    const float SPACING = 0.25f;

    readonly AIUnitController unit;
    readonly Collider body, touch;
    readonly Dictionary<WarningMark, Showing> showings = [];

    /// <summary>Ground that marks covered once they had shown for long enough.</summary>
    readonly HashSet<Danger> warned = [];

    /// <summary>Ground that marks covered before they had, and how long it showed so.</summary>
    readonly Dictionary<Danger, Showing> early = [];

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

    /// <summary>The farthest that harm under a mark reached past what had warned of it, if farther than the margin.</summary>
    public Haste? Hastiest { get; private set; }

    /// <summary>The longest that harm which stays in its place hurt with no mark over it, if longer than the grace.</summary>
    public Linger? Longest { get; private set; }

    /// <summary>The first harm that met the hero: it hurts him if something on it does.</summary>
    public string? Toucher { get; private set; }

    public bool SawHarm { get; private set; }

    public bool IsHarming => Harms().Any();

    /// <summary>Forgets what was shown and done so far, and watches from this frame on.</summary>
    public void Begin()
    {
        (Farthest, Hastiest, Longest, Toucher, SawHarm, Seconds, Enabled) = (null, null, null, null, false, 0, true);
        showings.Clear();
        warned.Clear();
        early.Clear();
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
        Remember();
        foreach (var harm in Harms())
            Judge(harm);
        lastPlace = unit.Node.Position;
    }

    /// <summary>What each mark covers warns from the frame in which it has shown for long enough; before, it only showed early.</summary>
    void Remember()
    {
        foreach (var mark in showings.Keys.Where(mark => !WarningMark.Shown.Contains(mark)).ToList())
            showings.Remove(mark);
        foreach (var mark in WarningMark.Shown)
        {
            if (!showings.TryGetValue(mark, out var since))
                showings[mark] = since = new(Seconds);
            since.Until = Seconds;
            var ground = Danger.Of(mark);
            if (since.Seconds >= WARNING_SECONDS)
            {
                shownVersion += warned.Add(ground) ? 1 : 0;
            }
            else if (early.TryGetValue(ground, out var shown))
            {
                shown.Until = Seconds;
            }
            else
            {
                early[ground] = new(Seconds);
                shownVersion++;
            }
        }
    }

    void Judge(Harm harm)
    {
        SawHarm = true;
        if (harm.Touches)
            Toucher ??= harm.Name;

        // Ground inside the unit is ground that the hero cannot reach.
        var last = seen.GetValueOrDefault(harm.Key);
        var isResting = last is not null && Vector2.Distance(last.Shape.Center, harm.Shape.Center) <= RESTING_SPEED * Time.Delta;
        var measure = last is not null && last.Shape == harm.Shape && last.ShownVersion == shownVersion
            && last.ShowingVersion == showingVersion
            ? last.Measure
            : Measure(harm);
        var unmarked = measure.IsMarked || !isResting || harm.IsBody ? 0 : (last?.Unmarked ?? 0) + Time.Delta;
        seen[harm.Key] = new(harm.Shape, shownVersion, showingVersion, measure, unmarked);

        var (beyond, at) = (measure.Beyond, measure.At);
        if (beyond > MARGIN && !(Farthest?.Beyond >= beyond))
            Farthest = new(harm.Name, beyond, at, Seconds, warned.Count + early.Count == 0);
        if (measure.Haste is { } haste && !(Hastiest?.Beyond >= haste.Beyond))
            Hastiest = haste;
        if (unmarked > GRACE_SECONDS && !(Longest?.Seconds >= unmarked))
            Longest = new(harm.Name, unmarked, harm.Shape.Center, Seconds);
    }

    Measured Measure(Harm harm)
    {
        var outline = Outline(harm.Shape).Where(point => harm.IsBody || !body.Volume.Footprint.Contains(point)).ToList();
        if (outline.Count == 0)
            return new(float.NegativeInfinity, harm.Shape.Center, true, null);

        var points = outline.Select(point =>
        {
            var fromWarned = Beyond(warned, point);
            return (At: point, FromWarned: fromWarned, FromShown: MathF.Min(fromWarned, Beyond(early.Keys, point)));
        }).ToList();
        var farthest = points.MaxBy(point => point.FromShown);
        var isMarked = outline.All(point => Beyond(showing, point) <= MARGIN);
        var hasty = points.Where(point => point.FromShown <= MARGIN && point.FromWarned > MARGIN).ToList();
        if (hasty.Count == 0)
            return new(farthest.FromShown, farthest.At, isMarked, null);

        var worst = hasty.MaxBy(point => point.FromWarned);
        var haste = new Haste(harm.Name, worst.FromWarned, worst.At, Seconds, ShownFor(worst.At));
        return new(farthest.FromShown, farthest.At, isMarked, haste);
    }

    /// <summary>The longest that the point had lain under a mark that had not shown for long enough.</summary>
    float ShownFor(Vector2 point)
    {
        var place = new Vector3(point.X, 0, point.Y);
        return early.Where(pair => pair.Key.DistanceTo(place) <= MARGIN).Max(pair => pair.Value.Seconds);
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

    sealed record Seen(Footprint Shape, int ShownVersion, int ShowingVersion, Measured Measure, float Unmarked);

    /// <param name="IsMarked">It lies under the marks that show now.</param>
    sealed record Measured(float Beyond, Vector2 At, bool IsMarked, Haste? Haste);

    /// <summary>One time that a mark, or a mark's ground, showed: from its first frame to its last so far.</summary>
    sealed class Showing(float from)
    {
        public float From { get; } = from;

        public float Until { get; set; } = from;

        public float Seconds => Until - From;
    }

    /// <param name="IsBlind">No mark had shown yet.</param>
    public sealed record Reach(string Harm, float Beyond, Vector2 At, float Seconds, bool IsBlind);

    /// <param name="Beyond">How far past the marks that had shown for long enough.</param>
    /// <param name="MarkSeconds">How long the mark over that ground had shown by then.</param>
    public sealed record Haste(string Harm, float Beyond, Vector2 At, float Seconds, float MarkSeconds);

    public sealed record Linger(string Harm, float Seconds, Vector2 At, float Since);
}
