namespace Ruckzam.Content.Theme;

/// <summary>
/// The vocabulary of screens, for <c>using static</c>. Everything is as large as its content unless a
/// <see cref="Modifiers">modifier</see> says otherwise. Parts are child nodes or components.
/// </summary>
public static partial class Widgets
{
    /// <summary>The usual room between neighbours.</summary>
    public const float GAP = 24;

    /// <summary>A canvas of 1080 by 1920. Its children lie in the middle unless pinned or made to fill.</summary>
    public static Node Screen(string name, int sortOrder, params IEnumerable<SceneObject?> parts) =>
        new Node(name, new Canvas { SortOrder = sortOrder }, new UiRect()).Add(parts);

    /// <summary>An invisible sheet over the whole parent.</summary>
    public static Node Layer(string name, params IEnumerable<SceneObject?> parts) => Box(name, parts).Fill();

    /// <summary>Children on top of each other, centred.</summary>
    public static Node Stack(params IEnumerable<SceneObject?> parts) => Box("Stack", parts);

    /// <summary>Top to bottom. Children without a width of their own fill it; the others are centred.</summary>
    public static Node Column(params IEnumerable<SceneObject?> parts) =>
        Box("Column", parts).Add(new LineLayout { Vertical = true, FillsAcross = true, Spacing = GAP });

    /// <summary>Left to right, centred both ways.</summary>
    public static Node Row(params IEnumerable<SceneObject?> parts) =>
        Box("Row", parts).Add(new LineLayout { Vertical = false, Spacing = GAP });

    /// <summary>Equal columns that share the width, filled from the top left.</summary>
    public static Node Grid(int columns, params IEnumerable<SceneObject?> parts) =>
        Box("Grid", parts).Add(new GridLayout { Columns = columns, Spacing = GAP, FillsWidth = true, Alignment = Anchor.Top });

    /// <summary>A grid whose last row is centred, for a handful of rewards.</summary>
    public static Node CentredGrid(int columns, params IEnumerable<SceneObject?> parts) =>
        Grid(columns, parts).With(grid => grid.Get<GridLayout>().CentresLastRow = true);

    /// <summary>Takes up what a row or column has left over.</summary>
    public static Node Spacer() => Box("Spacer", []).Grow();

    public static Node Spacer(float size) => Box("Spacer", []).Size(size);

    /// <summary>Scrolls up and down. It has no height of its own: give it one, or let it grow or fill.</summary>
    public static Node Scroll(Node content) => Viewport(content.Pin(Anchor.Top).Wide(), Anchor.Top, isHorizontal: false);

    /// <summary>Scrolls sideways; give it a height.</summary>
    public static Node SideScroll(Node content) => Viewport(content.Pin(Anchor.Left).Tall(), Anchor.Left, isHorizontal: true);

    private static Node Viewport(Node content, Vector2 start, bool isHorizontal, float fitsUpTo = 0) => new("Scroll",
        new UiRect { Clips = true, Pivot = start }, new Image { Color = Color.Clear },
        new ScrollView { Content = content.Rect, IsHorizontal = isHorizontal, FitsUpTo = fitsUpTo }, content);

    private static Node Box(string name, IEnumerable<SceneObject?> parts) => new Node(name, new UiRect()).Add(parts);
}
