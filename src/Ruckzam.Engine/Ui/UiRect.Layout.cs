namespace Ruckzam.Engine.Ui;

// Layout is lazy: a survey marks the branches that changed, and only those are measured and arranged.
// Widths (axis 0) are settled before heights (axis 1), since the height of a text depends on its width.
public sealed partial class UiRect
{
    private static bool isAttaching;

    private bool stale = true;
    private Vector2 wanted = Vector2.Zero;
    private Layout? layout;
    private int companionCount;

    /// <summary>The active children at the last survey, in drawing order.</summary>
    internal List<UiRect> Children { get; } = [];

    internal CanvasGroup? Group { get; private set; }

    internal Canvas? OwnCanvas { get; private set; }

    internal Graphic? Graphic { get; private set; }

    internal bool HasParticles { get; private set; }

    private ScrollView? ScrollView { get; set; }

    internal bool IsOutOfSightAndReach => OwnCanvas is { Enabled: false } || Group is { Alpha: <= 0, BlocksInput: false };

    /// <summary>Lays out its whole canvas now, hidden parts too, so that sizes and positions can be read.</summary>
    public void LayOutNow() => Canvas.RootOf(Node)?.LayOut(hiddenToo: true);

    internal void Invalidate() => stale = true;

    internal void LayOutAsRoot(Vector2 extent, bool hiddenToo)
    {
        Survey(hiddenToo);
        for (var axis = 0; axis < 2; axis++)
        {
            Resize(axis, extent[axis]);
            Measure(axis);
            Arrange(axis);
        }
    }

    /// <summary>The size that it asks of its parent.</summary>
    internal float Wanted(int axis) => wanted[axis];

    internal bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    internal bool Stretches(int axis) => anchorMin[axis] != anchorMax[axis];

    /// <summary>Gives it a span, measured from the pivot of its parent.</summary>
    internal void Place(int axis, float start, float length)
    {
        Resize(axis, length);
        origin[axis] = start + pivot[axis] * length;
    }

    // Gives a new branch its place at once, so that the components created with it can read positions and sizes.
    protected override void OnCreate()
    {
        if (placedIn is not null || isAttaching || Node.Parent?.Find<UiRect>() is not { } parent) return;
        if (Canvas.RootOf(Node) is null) return;
        parent.LayOutAsRoot(parent.size, hiddenToo: true);
        parent.stale = true;
    }

    /// <summary>A node without a rectangle merely groups its children, so it covers its parent.</summary>
    private static UiRect RectOf(Node node)
    {
        if (node.Find<UiRect>() is { } rect) return rect;
        isAttaching = true;
        rect = node.Attach(Filling());
        isAttaching = false;
        return rect;
    }

    private bool Arranges(UiRect child) => layout is not null && !child.IgnoresLayout;

    private bool Survey(bool hiddenToo)
    {
        FindCompanions();
        if (!hiddenToo && !stale && IsOutOfSightAndReach) return false;

        var count = 0;
        var nodes = Node.Children;
        for (var i = 0; i < nodes.Length; i++)
        {
            if (!nodes[i].IsActive) continue;
            var known = count < Children.Count && Children[count].Node == nodes[i];
            if (!known)
            {
                Children.RemoveRange(count, Children.Count - count);
                Children.Add(RectOf(nodes[i]));
            }

            stale |= Children[count++].Survey(hiddenToo) | !known;
        }

        stale |= count < Children.Count;
        Children.RemoveRange(count, Children.Count - count);
        return stale;
    }

    private void FindCompanions()
    {
        if (companionCount == Node.Components.Length) return;
        companionCount = Node.Components.Length;
        (layout, Group, OwnCanvas) = (Node.Find<Layout>(), Node.Find<CanvasGroup>(), Node.Find<Canvas>());
        (Graphic, HasParticles, ScrollView) = (Node.Find<Graphic>(), Node.Find<ParticleEmitter>() is not null, Node.Find<ScrollView>());
        stale = true;
    }

    private void Resize(int axis, float length)
    {
        stale |= size[axis] != length;
        size[axis] = length;
    }

    private void Measure(int axis)
    {
        if (!stale) return;
        var content = 0f;
        foreach (var child in Children)
        {
            child.Measure(axis);
            if (!child.IgnoresLayout) content = MathF.Max(content, child.wanted[axis]);
        }

        if (!Fits(axis))
        {
            wanted[axis] = MathF.Max(0, sizeDelta[axis]);
            return;
        }

        if (layout is not null) content = layout.Measure(this, axis);
        if (ScrollView is { FitsUpTo: > 0 } view && view.Axis == axis)
            content = MathF.Max(content, MathF.Min(view.FitsUpTo, view.Content.wanted[axis]));
        if (Graphic is not null) content = MathF.Max(content, Graphic.Measure(axis));
        wanted[axis] = MathF.Max(MinSize[axis], content + Padding.Sum(axis));
    }

    private void Arrange(int axis)
    {
        if (!stale) return;
        foreach (var child in Children)
        {
            if (axis == 0 && child.placedIn == this && !Arranges(child)) child.FollowNode();
        }

        var (start, length) = Span(axis, Padding);
        layout?.Arrange(this, axis, start, length);
        foreach (var child in Children)
        {
            if (!Arranges(child)) Anchor(child, axis);
            if (axis == 1) Settle(child);
            child.Arrange(axis);
        }

        if (axis == 1) stale = false;
    }

    private (float Start, float Length) Span(int axis, Insets padding) =>
        (-pivot[axis] * size[axis] + padding.Start(axis), size[axis] - padding.Sum(axis));

    private void Anchor(UiRect child, int axis)
    {
        var (start, length) = Span(axis, child.IgnoresLayout ? default : Padding);
        var span = (child.anchorMax[axis] - child.anchorMin[axis]) * length;
        var fits = child.Fits(axis) && !child.Stretches(axis);
        var room = axis == 0 && !child.IgnoresLayout ? MathF.Max(0, length) : float.MaxValue;
        child.Resize(axis, fits ? MathF.Min(room, child.wanted[axis]) : MathF.Max(0, span + child.sizeDelta[axis]));
        child.origin[axis] = start + child.anchorMin[axis] * length + child.pivot[axis] * span;
    }

    private void Settle(UiRect child)
    {
        // A node that was given a position before its first layout here keeps it, unless a layout has a place for it.
        if (child.placedIn != this && !Arranges(child) && child.NodePosition != child.written)
            child.anchoredPosition = child.NodePosition - child.origin;
        child.placedIn = this;
        child.MoveNode();
    }
}
