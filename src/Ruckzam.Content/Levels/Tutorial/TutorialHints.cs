using Ruckzam.Content.Levels.Ending;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Tutorial;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Tutorial;

/// <summary>The first level's three hints. All of them let touches through, and their first text carries no markup.</summary>
internal static class TutorialHints
{
    private const float SHADE = 0.7f;

    private static readonly Sprite roundHole = Hole("Round spotlight", 300, 300);
    private static readonly Sprite longHole = Hole("Long spotlight", 1092, 168);
    private static readonly Sprite track = Track();

    /// <param name="experienceBar">What the last hint points at.</param>
    public static Node Build(Node experienceBar, Button quit, params Button[] endingHomeButtons)
    {
        experienceBar.Add(Layer("Middle").Fill(-30, 0, 0, 0).As(out var middle));

        var hand = Stack(Icon(Skins.Disc, 84).Tint(UiColors.Amber), Icon(SvgFiles.Load("tutorial-hand"), 216).Nudge(24, -96));
        var controls = Layer("Controls hint",
            Sheet(UiColors.Ink.WithAlpha(0.35f)).Untouchable(),
            Stack(Picture(track, track.Size.X, track.Size.Y), hand.Size(0).Add(new SteeringDemo())).Nudge(0, -420),
            Speech("Drag anywhere to move. I shoot by myself at the nearest enemy in the ring!").Pin(Anchor.Top, y: -420));
        var gem = Layer("Gem hint",
            Spotlight(roundHole, Icon(EndingArt.Ring, 282).Tint(UiColors.Amber)).As(out var gemMask),
            Speech("Enemies drop gems. Walk close to pick them up!", "Tap to continue").Pin(Anchor.Bottom, y: 72));
        var bar = Layer("Bar hint",
            Spotlight(longHole, Stack().Skin(Skins.Outline).Untouchable().Tint(UiColors.Amber).Size(1056, 126).Ref(out Image outline))
                .As(out var barMask),
            Speech("Gems fill this bar. When it is full, you pick a new talent. Outlast the clock to win!", "Tap to continue")
                .Pin(Anchor.Top, y: -420));

        return Layer("Tutorial", Layer("Hints", controls.Inactive(), gem.Inactive(), bar.Inactive()), new GameplayTutorial
        {
            returnToMenuButton = quit, endingHomeButtons = endingHomeButtons, controlsIndicator = controls,
            expTutorialPanel = gem, expTutorialMask = gemMask,
            expBar = middle, expBarTutorialPanel = bar, expBarTutorialMask = barMask, expBarOutline = outline,
        });
    }

    private static Node Speech(string text, string? prompt = null) => Panel(Row(
            Tile(UiColors.Blue, 204, Icon(SvgFiles.Load("hero-bo"), 180)).Untouchable(),
            Column(Paragraph(text).AlignLeft(), prompt is null ? null : Caption(prompt).Tint(UiColors.Amber).AlignRight()).Gap(12).Grow()))
        .Untouchable().Width(984);

    /// <summary>Shade around a hole, far enough to cover the screen from any place on it.</summary>
    private static Node Spotlight(Sprite hole, Node rim)
    {
        const float FAR = 2 * Canvas.HEIGHT;
        static Node Shade() => Stack().Skin(null).Untouchable().Tint(UiColors.Ink.WithAlpha(SHADE));
        var (width, height) = (hole.Size.X, hole.Size.Y);
        return Picture(hole, width, height).Named("Spotlight").Pin(Anchor.Centre).Add(
            Shade().Size(FAR, FAR).Pin(Anchor.Bottom, y: height),
            Shade().Size(FAR, FAR).Pin(Anchor.Top, y: -height),
            Shade().Size(FAR, height).Pin(Anchor.Left, x: width),
            Shade().Size(FAR, height).Pin(Anchor.Right, x: -width),
            rim.Pin(Anchor.Centre));
    }

    private static Sprite Hole(string name, int width, int height)
    {
        var radius = height / 2 - 24;
        return Sprite.FromShapes(name, width, height, FormattableString.Invariant($"""
            <path d="M0 0H{width}V{height}H0ZM{height / 2} 24a{radius} {radius} 0 0 0 0 {2 * radius}H{width - height / 2}a{radius} {radius} 0 0 0 0 {-2 * radius}Z"
                  fill="{UiColors.Ink.ToHex()}" fill-opacity="{SHADE}" fill-rule="evenodd"/>
            """));
    }

    private static Sprite Track()
    {
        const int POINTS = 96;
        var middle = SteeringDemo.Reach + new Vector2(24);
        var points = string.Join(' ', Enumerable.Range(0, POINTS).Select(i => middle + SteeringDemo.PointAt((float)i / POINTS))
            .Select(point => FormattableString.Invariant($"{point.X:0.#},{point.Y:0.#}")));
        return Sprite.FromShapes("Steering track", 2 * (int)middle.X, 2 * (int)middle.Y, $"""
            <g fill="none" stroke-linejoin="round">
              <polygon points="{points}" stroke="{UiColors.Ink.ToHex()}" stroke-width="36"/>
              <polygon points="{points}" stroke="#FFFFFF" stroke-width="22"/>
            </g>
            """);
    }
}
