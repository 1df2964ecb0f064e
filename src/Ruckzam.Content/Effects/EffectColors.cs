/*
 * Holds the palette that the recipes, the floating texts and some of the menu effects tint with,
 * so changing a value here recolours whatever reads it. Softer or paler shades are made where they
 * are used, by WithAlpha or Lerp.
 */
namespace Ruckzam.Content.Effects;

/// <summary>Each colour has one meaning in a fight.</summary>
public static class EffectColors
{
    /// <summary>Only for what hurts the hero.</summary>
    public static readonly Color Danger = Color.Hex(0xFF4A2B);
    /// <summary>
    /// Also the hot inner colour of blasts, exhausts and fire, so a change here reaches beyond
    /// shots.
    /// </summary>
    public static readonly Color Shot = Color.Hex(0xFFE866);
    public static readonly Color Burn = Color.Hex(0xFFAA1F);
    public static readonly Color Frost = Color.Hex(0x6FE6FF);
    public static readonly Color Curse = Color.Hex(0xA95CFF);
    public static readonly Color Lightning = Color.Hex(0xA8D4FF);
    public static readonly Color Acid = Color.Hex(0xB4F02E);
    public static readonly Color Heal = Color.Hex(0x6BF58A);
    public static readonly Color Gold = Color.Hex(0xFFD23E);
    public static readonly Color Dust = Color.Hex(0xEFE4CF);
    public static readonly Color Smoke = Color.Hex(0x5C5872);
}
