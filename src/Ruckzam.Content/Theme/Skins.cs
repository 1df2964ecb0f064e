using Ruckzam.Content.Painting;

namespace Ruckzam.Content.Theme;

/// <summary>The surfaces of the interface. Those from <see cref="Tile"/> on are pale, to be tinted.</summary>
public static class Skins
{
    public static readonly Sprite Panel = SvgFiles.Sliced("skin-panel", new Borders(66, 84, 66, 66));
    public static readonly Sprite Card = SvgFiles.Sliced("skin-card", new Borders(36, 48, 36, 36));
    public static readonly Sprite Well = SvgFiles.Sliced("skin-well", new Borders(36));
    public static readonly Sprite Pill = SvgFiles.Sliced("skin-pill", new Borders(36));
    public static readonly Sprite Badge = SvgFiles.Sliced("skin-badge", new Borders(27));
    public static readonly Sprite Backdrop = SvgFiles.Load("skin-backdrop");

    /// <summary>The frame behind an item.</summary>
    public static readonly Sprite Tile = SvgFiles.Sliced("skin-tile", new Borders(42));

    /// <summary>The inside of a progress bar.</summary>
    public static readonly Sprite Bar = SvgFiles.Sliced("skin-bar", new Borders(30));

    /// <summary>Marks what is selected.</summary>
    public static readonly Sprite Outline = SvgFiles.Sliced("skin-outline", new Borders(48));

    public static readonly Sprite Rounded = SvgFiles.Sliced("skin-rounded", new Borders(30));
    public static readonly Sprite Disc = SvgFiles.Load("skin-disc");

    public static readonly Sprite Ring = Sprite.FromShapes("Ring", 128, 128, """
        <circle cx="64" cy="64" r="56" fill="none" stroke="#FFFFFF" stroke-width="9"/>
        """);
}
