namespace Ruckzam.Engine.Painting.Text;

/// <summary>A text that can be measured and drawn. It is laid out again only when it, its style or its box changes.</summary>
public sealed class TextLayout
{
    const float SHRINK_STEP = 0.96f;

    readonly List<Letter> letters = [];
    readonly List<TextLine> lines = [];
    char[] source = new char[16];
    int length;
    string? text = "";
    TextStyle style = new();
    bool parsed, wordsWhole;
    float? brokenAt;
    Vector2 extent;
    (Vector2 Box, float Size)? fitted;

    public string Text
    {
        get => text ??= new(source, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (style == value)
                return;
            parsed &= style.Rich == value.Rich;
            (style, brokenAt, fitted) = (value, null, null);
        }
    }

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(source.AsSpan(0, length)))
            return;
        if (value.Length > source.Length)
            source = new char[value.Length * 2];
        value.CopyTo(source);
        (length, text, parsed, brokenAt, fitted) = (value.Length, null, false, null, null);
    }

    /// <summary>The room it takes at its full size, wrapped to this width if its style wraps.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) => Break(maxWidth, style.Size);

    /// <summary>Whether it stays inside a box, after any shrinking, with no word split.</summary>
    public bool Fits(Vector2 box) => FitsAt(box, SizeIn(box));

    /// <summary>The size at which it is drawn in a box.</summary>
    public float SizeIn(Vector2 box)
    {
        if (style.MinSize <= 0)
            return style.Size;
        if (fitted is { } known && known.Box == box)
            return known.Size;
        float size = style.Size;
        while (size > style.MinSize && !FitsAt(box, size))
            size = Math.Max(style.MinSize, size * SHRINK_STEP);
        fitted = (box, size);
        return size;
    }

    public void Draw(Batch batch, Rect box, Color color)
    {
        if (length == 0 || color.A <= 0)
            return;
        float size = SizeIn(box.Size), height = Break(box.Size.X, size).Y;
        float top = style.Anchor switch
        {
            TextAnchor.Top => box.Max.Y,
            TextAnchor.Bottom => box.Min.Y + height,
            _ => box.Center.Y + height / 2,
        };
        new TextPainter(batch, style, size, color).Draw(letters, lines, box.Min.X, box.Max.X, top);
    }

    bool FitsAt(Vector2 box, float size)
    {
        // The room above and below the letters of a line may stick out.
        var spare = new Vector2(LineBreaker.SLACK, Math.Max(0, style.LineHeight - 1) + LineBreaker.SLACK) * size;
        var needed = Break(box.X, size) - spare;
        return wordsWhole && needed.X <= box.X && needed.Y <= box.Y;
    }

    Vector2 Break(float maxWidth, float size)
    {
        if (!parsed)
        {
            letters.Clear();
            Markup.Parse(source.AsSpan(0, length), style.Rich, letters);
            parsed = true;
        }
        float ems = style.Wrap ? maxWidth / size : float.PositiveInfinity;
        if (brokenAt != ems)
        {
            wordsWhole = LineBreaker.Break(letters, style.CharacterSpacing / 100, ems, lines);
            (brokenAt, extent) = (ems, Vector2.Zero);
            foreach (var line in lines)
                extent = new(Math.Max(extent.X, line.Width), extent.Y + line.Scale * style.LineHeight);
        }
        return extent * size;
    }
}
