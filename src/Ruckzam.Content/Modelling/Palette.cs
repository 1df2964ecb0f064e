/*
 * Holds the shared colours as fields built once from hex numbers, and two extension methods that
 * derive shades from any colour by blending it toward a fixed tint. Kit takes its eye colours from
 * here, so a change to a field recolours what is painted with it.
 */
namespace Ruckzam.Content.Modelling;

/// <summary>The colours of the toy world's figures and props.</summary>
public static class Palette
{
    /// <summary>
    /// A readonly field can't be a parameter's default value, so Kit.Eye takes null and falls back
    /// to this.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF1CF);
    public static readonly Color Ink = Color.Hex(0x1B1533);

    public static readonly Color Silver = Color.Hex(0xD5DEEC);
    public static readonly Color Steel = Color.Hex(0x93A3BF);
    public static readonly Color Iron = Color.Hex(0x56607F);
    public static readonly Color Rubber = Color.Hex(0x363655);
    public static readonly Color Brass = Color.Hex(0xE3A93C);
    public static readonly Color Rust = Color.Hex(0xC4773F);
    public static readonly Color Wood = Color.Hex(0xC08A50);
    public static readonly Color Leather = Color.Hex(0x7A4A32);

    public static readonly Color Yellow = Color.Hex(0xFFDD3C);
    public static readonly Color Amber = Color.Hex(0xFFB627);
    public static readonly Color Lime = Color.Hex(0xA6EE3A);
    public static readonly Color Green = Color.Hex(0x35C759);
    public static readonly Color Teal = Color.Hex(0x19C7B4);
    public static readonly Color Cyan = Color.Hex(0x6FE6FF);
    public static readonly Color Blue = Color.Hex(0x2F86FF);
    public static readonly Color Indigo = Color.Hex(0x4A45B5);
    public static readonly Color Violet = Color.Hex(0xA35CFF);
    public static readonly Color Magenta = Color.Hex(0xE23CB4);
    public static readonly Color Pink = Color.Hex(0xFF7DB8);

    /// <summary>Only for what hurts the hero.</summary>
    public static readonly Color Danger = Color.Hex(0xFF4A24);

    /// <summary>The hero's own shots.</summary>
    public static readonly Color Shot = Color.Hex(0xFFF6B8);

    /// <summary>Toward a cool night blue rather than black, which keeps the colour alive.</summary>
    public static Color Darker(this Color color, float amount = 0.35f) => Color.Lerp(color, Color.Hex(0x1E1458), amount);

    /// <summary>
    /// Blends toward a warm near-white: an amount of 0 keeps the colour, 1 gives the tint itself.
    /// Calls compound, so two at 0.35 leave 0.65 x 0.65, about 42%, of the original. Even White
    /// shifts slightly toward cream.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.35f) => Color.Lerp(color, Color.Hex(0xFFFBEE), amount);
}
