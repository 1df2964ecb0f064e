namespace Ruckzam.Playtest.Exhibits;

/// <summary>The pieces of a contact sheet, placed in canvas units from the middle.</summary>
internal static class SheetCells
{
    public static Node Page(Color? backdrop, IEnumerable<Node> cells) => new Node("Sheet", new Canvas(),
        backdrop is { } color ? new Node("Backdrop", UiRect.Filling(), new Image { Color = color }) : null).Add(cells);

    public static Node Box(string name, Vector2 place, Vector2 size, params SceneObject[] parts) =>
        new Node(name, new UiRect { AnchoredPosition = place, SizeDelta = size }).Add(parts);

    public static Node Caption(string text, Vector2 place, float width) =>
        Box("Caption", place, new(width, 36), new Label { Text = text, Style = new() { Size = 26, MinSize = 14 } });

    /// <summary>The middle of a cell of a grid that fills the canvas.</summary>
    public static Vector2 Middle(int index, int columns, int rows) =>
        new(((index % columns + 0.5f) / columns - 0.5f) * Canvas.WIDTH, (0.5f - (index / columns + 0.5f) / rows) * Canvas.HEIGHT);
}
