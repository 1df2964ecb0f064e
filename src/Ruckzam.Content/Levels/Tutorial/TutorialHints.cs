/*
 * Builds the nodes of the tutorial: a steering demo, a spotlight on a gem and one on the
 * experience bar, each with a speech panel. Build leaves the three hints inactive and hands the
 * same nodes to a GameplayTutorial, which sits beside them with a ClosingSpotlight for each mask.
 * The track is drawn from the same SteeringDemo.PointAt that moves the hand, so the hand stays on
 * its line.
 */
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Tutorial;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Tutorial;

/// <summary>The first level's three hints. All of them let touches through, and their first text carries no markup.</summary>
internal static class TutorialHints
{
    /// <summary>
    /// Opacity of the shade around both holes. The controls hint uses its own lighter sheet of
    /// 0.35.
    /// </summary>
    private const float SHADE = 0.7f;

    private static readonly Sprite roundHole = Hole("Round spotlight", 300, 300, isSliced: false);
    /// <summary>
    /// Sliced, so that stretching it to another width leaves the round ends undistorted.
    /// </summary>
    private static readonly Sprite longHole = Hole("Long spotlight", 1092, 168, isSliced: true);
    private static readonly Sprite track = Track();

    // White for the tint, on a dark outline that the tint leaves dark.
    private static readonly Sprite outlinedRing = Sprite.FromShapes("Outlined ring", 128, 128, """
        <circle cx="64" cy="64" r="56" fill="none" stroke="#14152E" stroke-width="16"/>
        <circle cx="64" cy="64" r="56" fill="none" stroke="#FFFFFF" stroke-width="9"/>
        """);

    // Time stops while the gem is still small and inside its enemy's pop, so the spotlight shows it as it will be.
    private static readonly Sprite gemPicture = Sprite.FromShapes("Hinted gem", 128, 128, """
        <path d="M64 6 108 64 64 122 20 64Z" fill="#17B85C" stroke="#14152E" stroke-width="9" stroke-linejoin="round"/>
        <path d="M64 13 103 64 58 74Z" fill="#2BF07A"/><path d="M64 13 58 74 25 64Z" fill="#A6FFC9"/>
        <path d="M25 64 58 74 64 115Z" fill="#2BF07A"/>
        """);

    /// <param name="experienceBar">What the last hint points at.</param>
    public static Node Build(Node experienceBar, Button quit, params Button[] endingHomeButtons)
    {
        // This adds a child to the caller's bar, so Build should run once for each bar. The
        // tutorial gets this layer as its expBar, not the bar itself.
        experienceBar.Add(Layer("Middle").Fill(-30, 0, 0, 0).As(out var middle));

        // The finger is nudged off centre so that the disc, not the middle of the picture, marks
        // the touch point.
        var hand = Stack(Icon(Skins.Disc, 84).Tint(UiColors.Amber), Icon(SvgFiles.Load("tutorial-hand"), 216).Nudge(24, -96));
        var controls = Layer("Controls hint",
            Sheet(UiColors.Ink.WithAlpha(0.35f)).Untouchable(),
            Stack(Picture(track, track.Size.X, track.Size.Y), hand.Size(0).Add(new SteeringDemo())).Nudge(0, -420),
            Speech("Drag anywhere to move. I shoot by myself at the nearest enemy in the ring!").Pin(Anchor.Top, y: -420));
        var gem = Layer("Gem hint",
            Spotlight(roundHole, Icon(outlinedRing).Tint(UiColors.Amber).Fill(9).Ref(out Image ring), Icon(gemPicture, 120).Pin(Anchor.Centre))
                .As(out var gemMask),
            Speech("Enemies drop gems. Walk close to pick them up!", "Tap to continue").Pin(Anchor.Bottom, y: 72));
        // The outline goes to the tutorial as expBarOutline, whereas the gem's ring goes to its
        // ClosingSpotlight as lateRim.
        var bar = Layer("Bar hint",
            Spotlight(longHole, Stack().Skin(Skins.Outline).Untouchable().Tint(UiColors.Amber).Fill(18, 21, 18, 21).Ref(out Image outline))
                .As(out var barMask),
            Speech("Gems fill this bar. When it is full, you pick a new talent. Outlast the clock to win!", "Tap to continue")
                .Pin(Anchor.Top, y: -420));

        var tutorial = new GameplayTutorial
        {
            returnToMenuButton = quit, endingHomeButtons = endingHomeButtons, controlsIndicator = controls,
            expTutorialPanel = gem, expTutorialMask = gemMask,
            expBar = middle, expBarTutorialPanel = bar, expBarTutorialMask = barMask, expBarOutline = outline,
        };
        return Layer("Tutorial", Layer("Hints", controls.Inactive(), gem.Inactive(), bar.Inactive()), tutorial,
            Closing(gemMask, ring), Closing(barMask));
    }

    /// <summary>
    /// The wide scale comes from GameplayTutorial, so both agree on where the closing starts. It
    /// ends at 1, the size at which Spotlight laid out the hole.
    /// </summary>
    private static ClosingSpotlight Closing(Node mask, Graphic? lateRim = null) => new()
    {
        mask = mask.Rect, wideScale = GameplayTutorial.INITIAL_MASK_SCALE, restingScale = 1, lateRim = lateRim,
    };

    /// <summary>
    /// Without a prompt the column gets null in place of a caption, as in the controls hint, which
    /// is not dismissed by a tap.
    /// </summary>
    private static Node Speech(string text, string? prompt = null) => Panel(Row(
            Tile(UiColors.Blue, 204, Icon(SvgFiles.Load("hero-bo"), 180)).Untouchable(),
            Column(Paragraph(text).AlignLeft(), prompt is null ? null : Caption(prompt).Tint(UiColors.Amber).AlignRight()).Gap(12).Grow()))
        .Untouchable().Width(984);

    private static Node Spotlight(Sprite hole, params Node[] inside) =>
        ClosingSpotlight.Build(hole, UiColors.Ink.WithAlpha(SHADE), inside).Size(hole.Size.X, hole.Size.Y);

    /// <summary>Shade around a round-ended hole. Sliced, it keeps its ends' radius at any size; whole, it scales as one.</summary>
    private static Sprite Hole(string name, int width, int height, bool isSliced)
    {
        const int RIM = 24;
        // Both are whole numbers, so height should be even or the hole sits off centre. A height
        // of 300 gives end 150 and radius 126; 168 gives 84 and 60.
        var (end, radius) = (height / 2, height / 2 - RIM);
        // Half circle with no sideways shift; the caller appends the vertical distance, downwards
        // for the left end and upwards for the right.
        var arc = $"a{radius} {radius} 0 0 0 0";
        // The even-odd rule leaves the inner outline empty. With width equal to height the
        // straight edges have no length and the hole is a circle. Invariant formatting keeps the
        // path free of culture-specific signs.
        return Sprite.FromShapes(name, width, height, FormattableString.Invariant($"""
            <path d="M0 0H{width}V{height}H0ZM{end} {RIM}{arc} {2 * radius}H{width - end}{arc} {-2 * radius}Z"
                  fill="#FFFFFF" fill-rule="evenodd"/>
            """), isSliced ? new Borders(end) : default);
    }

    private static Sprite Track()
    {
        const int POINTS = 96;
        // The margin of 24 leaves room for half of the 36 wide outline, 18, and makes the sprite
        // 528 by 216.
        var middle = SteeringDemo.Reach + new Vector2(24);
        // The last point stops one step short of a full lap because the polygon closes itself.
        // Invariant formatting matters here: a decimal comma would be read as a separator between
        // coordinates.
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
