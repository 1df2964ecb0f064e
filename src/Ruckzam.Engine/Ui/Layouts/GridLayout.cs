namespace Ruckzam.Engine.Ui.Layouts;

/// <summary>Equal cells, filled from the upper left. A cell is as large as the largest child unless a size is given.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set => field = Changed(value); }

    /// <summary>0 on an axis follows the largest child.</summary>
    public Vector2 CellSize { get; set => field = Changed(value); }

    /// <summary>The columns share the whole width, and children with no width of their own fill their cell.</summary>
    public bool FillsWidth { get; set => field = Changed(value); }

    /// <summary>A row with cells to spare is centred, as suits a handful of rewards.</summary>
    public bool CentresLastRow { get; set => field = Changed(value); }

    internal override float Measure(UiRect rect, int axis)
    {
        var (count, cell) = Cells(rect, axis);
        return MathF.Max(0, Lines(count, axis) * (cell + Spacing) - Spacing);
    }

    internal override void Arrange(UiRect rect, int axis, float start, float length)
    {
        var (count, cell) = Cells(rect, axis);
        if (axis == 0 && FillsWidth) cell = (length + Spacing) / Columns - Spacing;
        var lines = Lines(count, axis);
        start += (length + Spacing - lines * (cell + Spacing)) * Alignment[axis];

        var index = 0;
        foreach (var child in rect.Children)
        {
            if (child.IgnoresLayout) continue;
            var (row, column) = Math.DivRem(index++, Columns);
            var spareCells = CentresLastRow ? Math.Max(0, (row + 1) * Columns - count) : 0;
            var line = axis == 0 ? column + spareCells / 2f : lines - 1 - row;
            var extent = child.Fits(axis) || CellSize[axis] > 0 ? cell : MathF.Min(cell, child.Wanted(axis));
            child.Place(axis, start + line * (cell + Spacing) + (cell - extent) / 2, extent);
        }
    }

    private int Lines(int count, int axis) => axis == 0 ? Columns : (count + Columns - 1) / Columns;

    private (int Count, float Extent) Cells(UiRect rect, int axis)
    {
        var (count, largest) = (0, 0f);
        foreach (var child in rect.Children)
        {
            if (child.IgnoresLayout) continue;
            count++;
            largest = MathF.Max(largest, child.Wanted(axis));
        }

        return (count, CellSize[axis] > 0 ? CellSize[axis] : largest);
    }
}
