namespace Ruckzam.Engine.Painting;

/// <summary>Outlined text centred on its node and along its x axis, over everything else in the world.</summary>
public sealed class WorldLabel : WorldPainter
{
    readonly TextLayout layout = new() { Style = new() { Size = 1, Outline = 0.14f } };

    public string Text
    {
        get => layout.Text;
        set => layout.Text = value;
    }

    /// <summary>The height of an em, in world units.</summary>
    public float FontSize
    {
        get => layout.Style.Size;
        set => layout.Style = layout.Style with { Size = value };
    }

    /// <summary>In hundredths of an em.</summary>
    public float CharacterSpacing
    {
        get => layout.Style.CharacterSpacing;
        set => layout.Style = layout.Style with { CharacterSpacing = value };
    }

    public Color Color { get; set; } = Color.White;

    protected override PaintLayer? Layer => PaintLayer.Overlay;

    protected override float Reach => FontSize * Node.Scale.X * 10;

    /// <summary>Sets the text without making a string; format numbers into a stack buffer.</summary>
    public void SetText(ReadOnlySpan<char> text) => layout.SetText(text);

    protected override void Paint(Batch batch, in PaintView view)
    {
        batch.Transform = Node.Matrix;
        layout.Draw(batch, default, Color);
    }
}
