/*
 * Draws, as SVG text turned into sprites, the tier frames, the marks laid over them and the dark
 * shade. All are built once, when the class is first used, and shared by the item frames that
 * Widgets makes.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Content.Theme;

/// <summary>The squares behind items.</summary>
public static class TierFrames
{
    /// <summary>
    /// Must stay above the sprite fields: static fields initialise in textual order, and their
    /// shapes write this value into their SVG.
    /// </summary>
    private static readonly string ink = UiColors.Ink.ToHex();

    /// <summary>
    /// In the order of Tiers.All, so a position in that list is the index here.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> ByTier = [.. Tiers.All.Select(Frame)];

    /// <summary>For the four highest tiers, whose colours are close: one to three gems, then a crown.</summary>
    public static readonly IReadOnlyList<Sprite> Marks =
    [
        Gems(56), Gems(40, 72), Gems(24, 56, 88),
        Mark("Crown", """<path d="M32 42 26 12 44 23 56 5 68 23 86 12 80 42Z" fill="#FFE98A"/>"""),
    ];

    /// <summary>Darkens a frame.</summary>
    public static readonly Sprite Shade =
        Sprite.FromShapes("Item shade", 144, 144, $"""<rect width="144" height="144" rx="28" fill="{ink}" opacity="0.62"/>""");

    private static Sprite Frame(RankColor tier)
    {
        var color = Tiers.ColorOf(tier);
        string Darker(float by) => Color.Lerp(color, UiColors.Deep, by).ToHex();

        // The comparison relies on the enum's order: tiers below Blue get no glint.
        var facets = tier < RankColor.Blue ? "" : """
            <path d="M12 84 84 12H108L12 108ZM56 126 132 50V62L68 126Z" fill="#FFFFFF" opacity="0.13"/>
            """;
        // Later shapes cover earlier ones: the lighter plate ends at y 132, the darker at 139,
        // which leaves a lip of 7 along the bottom.
        return Sprite.FromShapes($"{tier} frame", 144, 144, $"""
            <radialGradient id="face" cy="0.55" r="0.7">
              <stop offset="0.1" stop-color="{Darker(0.05f)}"/><stop offset="1" stop-color="{Darker(0.55f)}"/>
            </radialGradient>
            <rect width="144" height="144" rx="28" fill="{ink}"/>
            <rect x="5" y="5" width="134" height="134" rx="23" fill="{Darker(0.45f)}"/>
            <rect x="5" y="5" width="134" height="127" rx="23" fill="{Color.Lerp(color, Color.White, 0.2f).ToHex()}"/>
            <rect x="12" y="12" width="120" height="114" rx="17" fill="url(#face)"/>
            {facets}
            """);
    }

    /// <summary>
    /// Each place is a gem's centre, and a gem reaches 16 to either side. Places 40 and 72 span 24
    /// to 88, centred on 56 in the width of 112.
    /// </summary>
    private static Sprite Gems(params int[] places) => Mark($"{places.Length} gems",
        string.Concat(places.Select(x => $"""<path d="M{x} 5l16 19-16 19-16-19Z" fill="#FFE3FF"/>""")));

    private static Sprite Mark(string name, string shapes) =>
        Sprite.FromShapes(name, 112, 48, $"""<g stroke="{ink}" stroke-width="7" stroke-linejoin="round">{shapes}</g>""");
}
