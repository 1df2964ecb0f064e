namespace Ruckzam.Engine.Ui.Graphics;

/// <summary>Rich text. Its rectangle fits it unless given a size; in too little room it wraps or shrinks, by its style.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text
    {
        get => layout.Text;
        set
        {
            if (layout.Text == value) return;
            layout.Text = value;
            Resized();
        }
    }

    public TextStyle Style
    {
        get => layout.Style;
        set
        {
            layout.Style = value;
            Resized();
        }
    }

    public float CharacterSpacing { get => Style.CharacterSpacing; set => Style = Style with { CharacterSpacing = value }; }

    /// <summary>The text as a reader sees it.</summary>
    public string PlainText => Style.Rich ? Markup.Strip(Text) : Text;

    /// <summary>It spills out of its rectangle even at its smallest.</summary>
    public bool Overflows => !layout.Fits(Rect.Size);

    /// <summary>Sets the text without making a string, for what changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        layout.SetText(text);
        Resized();
    }

    internal override float Measure(int axis) =>
        axis == 0 ? MathF.Ceiling(layout.Measure().X) : layout.Measure(Rect.Size.X).Y;

    protected internal override void Draw(Batch batch, Rect box, Color color) => layout.Draw(batch, box, color);

    private void Resized() => Node?.Find<UiRect>()?.Invalidate();
}
