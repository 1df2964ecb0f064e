using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Tutorials;

/// <summary>The two pictures with which a tutorial shows where to tap.</summary>
internal static class TutorialPointers
{
    private const float HAND_SIZE = 204;

    private static readonly Color shade = UiColors.Dim.WithAlpha(0.72f);

    private static readonly Sprite corners = Sprite.FromShapes("Spotlight corners", 96, 96, """
        <path d="M-4-4H100V100H-4ZM30 0H66A30 30 0 0 1 96 30V66A30 30 0 0 1 66 96H30A30 30 0 0 1 0 66V30A30 30 0 0 1 30 0Z"
              fill="#FFFFFF" fill-rule="evenodd"/>
        """, new Borders(36));

    private static readonly Sprite rim = Sprite.FromShapes("Spotlight rim", 104, 104, $"""
        <rect x="5" y="5" width="94" height="94" rx="29" fill="none" stroke="{UiColors.Ink.ToHex()}" stroke-width="10"/>
        <rect x="5" y="5" width="94" height="94" rx="29" fill="none" stroke="{UiColors.Amber.ToHex()}" stroke-width="6"/>
        """, new Borders(40));

    /// <summary>A clear window the size of its rectangle at rest, in a shade that reaches past the screen from anywhere.</summary>
    public static Node Spotlight() => ClosingSpotlight.Build(corners, shade, Layer("Rim").Skin(rim).Untouchable().Fill(-4)).Size(120);

    /// <summary>It points down and to the right, with its fingertip on what lies 100 further each way.</summary>
    public static Node Hand() => Spacer(0).Named("Tutorial hand").Pin(Anchor.Centre).Add(
        Icon(SvgFiles.Load("tutorial-hand"), HAND_SIZE).Named("Fingertip")
            .Pin(Anchor.Centre, 84, -88).Pivot(new(50 / 128f, 120 / 128f)).Turned(0, 0, 198));
}
