namespace Ruckzam.Playtest.Driving;

/// <summary>The interface at one moment, as a player would see it and could touch it.</summary>
public sealed class Sight
{
    private const float FAINT = 0.05f, OPAQUE = 0.99f;

    private readonly List<Placement> shown = Canvases.Shown();

    /// <summary>What is not faded out, scrolled away, off the display or wholly behind something solid; back to front.</summary>
    public IEnumerable<Placement> Visible => shown.Where(IsVisible);

    public List<string> Texts => [.. shown.Where(seen => TextOf(seen) is not null && IsVisible(seen)).Select(seen => TextOf(seen)!)];

    public IEnumerable<Placement> Tappable => shown.Where(seen => PointerRouter.ReceiverOf(seen.Node) == seen.Node && IsInReach(seen));

    public static string? TextOf(Placement placement) =>
        placement.Node.Find<Label>() is { Enabled: true, Alpha: > FAINT } label
        && string.Join(' ', label.PlainText.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)) is { Length: > 0 } text
            ? text
            : null;

    /// <summary>
    /// The texts equal to the target; with none, the nodes of that name; with none, the texts that contain it. A name is
    /// no weaker than a text: a sentence that mentions "items" is not what a player taps for an item.
    /// </summary>
    /// <param name="scrolledAwayToo">Also those that a scroll view could bring into sight, after the visible ones.</param>
    public List<Placement> Find(string target, bool scrolledAwayToo = false)
    {
        List<Placement> Matching(Func<Placement, bool> fits) =>
        [
            .. shown.Where(fits).Where(placement => IsVisible(placement) || (scrolledAwayToo && IsScrolledAway(placement)))
                .OrderBy(IsScrolledAway),
        ];

        const StringComparison ANY_CASE = StringComparison.OrdinalIgnoreCase;
        return Matching(placement => target.Equals(TextOf(placement), ANY_CASE)) is { Count: > 0 } exact ? exact
            : Matching(placement => target.Equals(placement.Node.Name, ANY_CASE)) is { Count: > 0 } named ? named
            : Matching(placement => TextOf(placement)?.Contains(target, ANY_CASE) == true);
    }

    /// <summary>
    /// A tap on its middle would get to it. For a mere text or picture, nothing lies over it, and the tap does not pass
    /// through it to a control behind, as it does while a panel fades in; an invisible catcher of taps may take it.
    /// </summary>
    public bool IsInReach(Placement target)
    {
        if (!IsVisible(target)) return false;
        var hit = Canvases.HitTest(target.ScreenBounds.Center);
        if (hit?.IsUnder(target.Node) == true) return true;
        if (PointerRouter.ReceiverOf(target.Node) is { } receiver) return PointerRouter.ReceiverOf(hit) == receiver;
        var takesTaps = PointerRouter.ReceiverOf(hit) is not null;
        if (takesTaps) return hit!.Get<Graphic>().Alpha == 0;
        return shown.FindIndex(placement => placement.Node == hit) < shown.IndexOf(target);
    }

    public static bool IsScrolledAway(Placement placement) =>
        placement.Alpha > FAINT && placement.ScreenBounds.IsEmpty && placement.Node.Parent?.FindInParents<ScrollView>() is not null;

    private bool IsVisible(Placement placement) => placement.Alpha > FAINT && !placement.ScreenBounds.IsEmpty
        && !shown.Skip(shown.IndexOf(placement) + 1).Any(later => Hides(later, placement));

    private static bool Hides(Placement cover, Placement placement) =>
        cover.Node.Find<Image>() is { Enabled: true, TakesInput: true, KeepsAspect: false, Hole: null } image
        && image.Alpha * cover.Alpha > OPAQUE && !cover.Node.IsUnder(placement.Node)
        && cover.ScreenBounds.Intersect(placement.ScreenBounds) == placement.ScreenBounds;
}
