/*
 * Places children one after another along the main axis and each on its own across it. UiRect
 * calls Measure and then Arrange for widths, and then both for heights, so a row settles its main
 * axis first and a column its cross axis. Both passes read the sizes that the children have
 * already measured.
 */
namespace Ruckzam.Engine.Ui.Layouts;

/// <summary>
/// A row (left to right) or a column (top to bottom). Flexible children share what the others leave;
/// when a row is too narrow, the children that fit their content give way.
/// </summary>
public sealed class LineLayout : Layout
{
    public required bool Vertical { get; init; }

    /// <summary>Children with no size of their own across the line fill it. Those with stretched anchors always do.</summary>
    public bool FillsAcross { get; set => field = Changed(value); }

    private int MainAxis => Vertical ? 1 : 0;

    internal override float Measure(UiRect rect, int axis)
    {
        // Starting one gap below zero gives n children n - 1 gaps.
        float sum = -Spacing, largest = 0, flex = 0, perShare = 0;
        foreach (var child in rect.Children)
        {
            if (child.IgnoresLayout) continue;
            largest = MathF.Max(largest, child.Wanted(axis));
            sum += Spacing + (child.Flex > 0 ? 0 : child.Wanted(axis));
            flex += child.Flex;
            // The neediest share sets the scale: children of Flex 1 and 2 that want 50 and 60 need
            // max(50, 30) = 50 a share, so 150 together.
            if (child.Flex > 0) perShare = MathF.Max(perShare, child.Wanted(axis) / child.Flex);
        }

        return axis == MainAxis ? MathF.Max(0, sum + flex * perShare) : largest;
    }

    internal override void Arrange(UiRect rect, int axis, float start, float length)
    {
        if (axis == MainAxis) ArrangeAlong(rect, axis, start, length);
        else ArrangeAcross(rect, axis, start, length);
    }

    private void ArrangeAlong(UiRect rect, int axis, float start, float length)
    {
        float spare = length + Spacing, flex = 0, yielding = 0;
        foreach (var child in rect.Children)
        {
            if (child.IgnoresLayout) continue;
            spare -= Spacing + (child.Flex > 0 ? 0 : child.Wanted(axis));
            flex += child.Flex;
            if (Yields(child)) yielding += child.Wanted(axis);
        }

        // With a length of 100, no spacing, a fixed child of 60 and a yielding one of 80, spare is
        // -40, squeeze is 0.5 and the second child gets 40.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Min(1, -spare / yielding) : 0;
        var perShare = flex > 0 ? MathF.Max(0, spare) / flex : 0;
        spare += squeeze * yielding - perShare * flex;

        // A column counts its offset down from the top although y points up, hence the inverted
        // alignment here and the subtraction in the call to Place.
        var offset = spare * (Vertical ? 1 - Alignment.Y : Alignment.X);
        foreach (var child in rect.Children)
        {
            if (child.IgnoresLayout) continue;
            var extent = child.Flex > 0 ? child.Flex * perShare : child.Wanted(axis) * (Yields(child) ? 1 - squeeze : 1);
            child.Place(axis, start + (Vertical ? length - offset - extent : offset), extent);
            offset += extent + Spacing;
        }
    }

    private bool Yields(UiRect child) => !Vertical && child is { Flex: 0, FitsWidth: true };

    private void ArrangeAcross(UiRect rect, int axis, float start, float length)
    {
        foreach (var child in rect.Children)
        {
            if (child.IgnoresLayout) continue;
            var fills = child.Stretches(axis) || (FillsAcross && child.Fits(axis) && !child.Hugs);
            var extent = fills ? length : child.Wanted(axis);
            // A child that fits its content is cut to the line, while one with a set size may
            // stick out at the ends.
            if (child.Fits(axis)) extent = MathF.Min(extent, length);
            child.Place(axis, start + (length - extent) * Alignment[axis], extent);
        }
    }
}
