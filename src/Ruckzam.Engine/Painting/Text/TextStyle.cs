namespace Ruckzam.Engine.Painting.Text;

public enum TextAlign { Center, Left, Right }

public enum TextAnchor { Middle, Top, Bottom }

/// <summary>How a text is set. Start from <c>new TextStyle()</c>; sizes are in the units of the box it is drawn in.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The height of an em.</summary>
    public float Size { get; init; } = 42;

    /// <summary>When above 0, text too big for its box shrinks, but no further than this size.</summary>
    public float MinSize { get; init; }

    public bool Wrap { get; init; }

    public TextAlign Align { get; init; }

    public TextAnchor Anchor { get; init; }

    /// <summary>Off for what a player typed: markup is then shown as it is.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>Extra room between letters, in hundredths of an em.</summary>
    public float CharacterSpacing { get; init; }

    /// <summary>In ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The outline's thickness in ems, up to about 0.16; 0 for none.</summary>
    public float Outline { get; init; } = 0.115f;

    public Color OutlineColor { get; init; } = new(0.067f, 0.067f, 0.157f, 1);

    /// <summary>Finds the pictures that sprite tags name.</summary>
    public Func<string, Sprite>? Sprites { get; init; }
}
