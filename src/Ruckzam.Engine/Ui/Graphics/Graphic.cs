namespace Ruckzam.Engine.Ui.Graphics;

/// <summary>What a node of the interface draws, and the area in which it takes the pointer. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>It stops the pointer, however transparent it is.</summary>
    public bool TakesInput { get; set; }

    /// <summary>The pointer passes through wherever this rectangle lies.</summary>
    public UiRect? Hole { get; set; }

    public UiRect Rect => Node.Get<UiRect>();

    /// <summary>The room that it needs on an axis; the width is settled before the height is asked for.</summary>
    internal virtual float Measure(int axis) => 0;

    /// <param name="color">Its colour, faded by the groups above.</param>
    protected internal abstract void Draw(Batch batch, Rect box, Color color);
}
