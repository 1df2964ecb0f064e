using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Tutorials;

/// <summary>The two pictures with which a tutorial shows where to tap.</summary>
internal static class TutorialPointers
{
    private const float HAND_SIZE = 204;
    private const float SHADE_REACH = 2400;

    private static readonly Color shade = UiColors.Dim.WithAlpha(0.72f);

    private static readonly Sprite corners = Sprite.FromShapes("Spotlight corners", 96, 96, """
        <path d="M-4-4H100V100H-4ZM30 0H66A30 30 0 0 1 96 30V66A30 30 0 0 1 66 96H30A30 30 0 0 1 0 66V30A30 30 0 0 1 30 0Z"
              fill="#FFFFFF" fill-rule="evenodd"/>
        """, new Borders(36));

    private static readonly Sprite rim = Sprite.FromShapes("Spotlight rim", 104, 104, $"""
        <rect x="4" y="4" width="96" height="96" rx="30" fill="none" stroke="{UiColors.Amber.ToHex()}" stroke-width="6"/>
        """, new Borders(40));

    /// <summary>A clear window the size of its rectangle, in a shade that reaches past the screen from anywhere.</summary>
    public static Node Spotlight() => Stack(
        Shade(corners).Fill(),
        Side(new(0, 1), new(1, 1), Anchor.Bottom, new(2 * SHADE_REACH, SHADE_REACH)),
        Side(new(0, 0), new(1, 0), Anchor.Top, new(2 * SHADE_REACH, SHADE_REACH)),
        Side(new(0, 0), new(0, 1), Anchor.Right, new(SHADE_REACH, 0)),
        Side(new(1, 0), new(1, 1), Anchor.Left, new(SHADE_REACH, 0)),
        Layer("Rim").Skin(rim).Untouchable().Fill(-4)).Named("Spotlight").Size(120).Pin(Anchor.Centre);

    /// <summary>It points down and to the right, with its fingertip on what lies 100 further each way.</summary>
    public static Node Hand() => Spacer(0).Named("Tutorial hand").Pin(Anchor.Centre).Add(
        Icon(SvgFiles.Load("tutorial-hand"), HAND_SIZE).Named("Fingertip")
            .Pin(Anchor.Centre, 84, -88).Pivot(new(50 / 128f, 120 / 128f)).Turned(0, 0, 198));

    private static Node Shade(Sprite? sprite) => Stack().Skin(sprite).Tint(shade).Untouchable();

    private static Node Side(Vector2 from, Vector2 to, Vector2 pivot, Vector2 extent) => Shade(null).Pin(from).Pivot(pivot)
        .With(side => (side.Rect.AnchorMax, side.Rect.SizeDelta) = (to, extent));
}
