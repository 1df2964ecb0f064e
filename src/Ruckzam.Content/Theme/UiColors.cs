/*
 * Keeps the palette in one place: widgets tint pale sprites with these colours, and TierFrames
 * mixes Ink and Deep into the SVG it draws.
 */
namespace Ruckzam.Content.Theme;

/// <summary>The colours of the interface.</summary>
public static class UiColors
{
    public static readonly Color Ink = Color.Hex(0x14152E);
    public static readonly Color Deep = Color.Hex(0x1E2140);
    public static readonly Color Indigo = Color.Hex(0x2C3163);
    public static readonly Color Raised = Color.Hex(0x414994);
    public static readonly Color Edge = Color.Hex(0x6A74CC);
    public static readonly Color Muted = Color.Hex(0xB9C1F2);
    /// <summary>
    /// Partly transparent, so that the screen still shows through the sheet an Overlay lays over
    /// it.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x090A1C, 0.8f);

    public static readonly Color Amber = Color.Hex(0xFFB627);
    public static readonly Color Green = Color.Hex(0x4CD964);
    public static readonly Color Blue = Color.Hex(0x3FA9F5);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Violet = Color.Hex(0x9B5CF6);
}
