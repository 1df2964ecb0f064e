using Ruckzam.Content.Painting;

namespace Ruckzam.Content.Theme;

// All text is white, outlined and centred. A sprite tag in it names an SVG file.
public static partial class Widgets
{
    public static Node Title(string text = "") => Words(text, TypeSize.TITLE, wraps: false);

    public static Node Heading(string text = "") => Words(text, TypeSize.HEADING, wraps: false);

    /// <summary>One line; see <see cref="Paragraph"/> for more.</summary>
    public static Node Body(string text = "") => Words(text, TypeSize.BODY, wraps: false);

    /// <summary>Body text that wraps and grows downward.</summary>
    public static Node Paragraph(string text = "") => Words(text, TypeSize.BODY, wraps: true);

    /// <summary>The smallest type; it wraps.</summary>
    public static Node Caption(string text = "") => Words(text, TypeSize.CAPTION, wraps: true);

    private static Node Words(string text, float size, bool wraps) => Box("Text",
    [
        new Label
        {
            Text = text,
            Style = new TextStyle { Size = size, MinSize = TypeSize.SMALLEST, Wrap = wraps, Sprites = SvgFiles.Load },
        },
    ]);
}
