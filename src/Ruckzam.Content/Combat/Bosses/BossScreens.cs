/*
 * Builds the interface nodes for strong enemies: the boss's health bar at the top of the screen,
 * the banner that announces it, and the small bar over an elite. Each method lays out the widgets,
 * catches the images and labels through out variables, and hands them to the game component that
 * drives them. Both kinds of bar pair a white trailing image with a red one for health, made by
 * BarFill.
 */
using Ruckzam.Content.Levels.Hud;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Combat.Bosses;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Levels.Hud;
using static Ruckzam.Content.Theme.Widgets;
using static Ruckzam.Game.Combat.Bosses.BossHealthBarDisplayer;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>The names and health of elites and bosses.</summary>
public static class BossScreens
{
    /// <summary>
    /// Shared by boss and elite bars, so that lost health trails alike on both.
    /// </summary>
    const float TRAIL_SPEED = 0.5f, TRAIL_DELAY = 0.4f;

    static readonly Sprite skull = SvgFiles.Load("level-skull");

    static readonly Sprite stripes = Sprite.FromShapes("Hazard stripes", 96, 36, """
        <rect width="96" height="36" fill="#14152E"/><path d="M10 36L42 0H86L54 36Z" fill="#FFB627"/>
        """);

    static readonly Sprite cloth = Sprite.FromShapes("Boss banner", 16, 64, """
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="#E0354B"/><stop offset="1" stop-color="#6E1238"/></linearGradient>
        <rect width="16" height="64" fill="url(#g)"/>
        """);

    public static Node HealthBar()
    {
        const float INNER_WIDTH = 780;
        // The displayer keeps the fill between MIN and MAX instead of 0 and 1, so the image is
        // made wider than its window and clipped. With limits of 0.1 and 0.9, say, the overhang is
        // 97.5 and the image 975 wide: a fill of 0.1 ends exactly at the window's left edge and
        // 0.9 at its right. This works out only while the two limits add up to 1.
        const float OVERHANG = INNER_WIDTH * MIN_BOSS_HEALTH_FILL / (MAX_BOSS_HEALTH_FILL - MIN_BOSS_HEALTH_FILL);
        Node Fill(Color color, out Image image) => BarFill(color, MAX_BOSS_HEALTH_FILL, out image).Fill(-OVERHANG, 0, -OVERHANG, 0);
        // The trailing image comes first so that the red one covers it and white shows only where
        // health was just lost. The outer width adds 48 for the 24 of padding on either side.
        return Stack(
                Stack(Fill(Color.White, out var trailing), Fill(UiColors.Red, out var health)).Fill(24, 12, 24, 12).Clipped(),
                Body().Ref(out Label name).Fill(),
                Icon(skull, 108).Pin(Anchor.Left, x: -60))
            .Named("Boss health").Skin(Skins.Well).Untouchable().Size(INNER_WIDTH + 48, 78).Pin(Anchor.Top, 24, -StatusBar.HEIGHT - 24)
            .Faded(startHidden: true).Ref(out CanvasVisibilityController visibility)
            .Add(new BossHealthBarDisplayer
            {
                delaySpeed = TRAIL_SPEED, delayDuration = TRAIL_DELAY, filledImage = health, delayedFillImage = trailing,
                bossNameTxt = name, cvc = visibility,
            });
    }

    public static Node Banner()
    {
        const float Y = Banners.BOSS_Y, HEIGHT = 240, OFF_SCREEN = 1440;
        // An empty node that only marks a position, for BossUIAssigner to use as the start or end
        // of a movement. The background enters from the left and the name from the right.
        static Node Place(float x, float y) => Stack().Named("Place").Pin(Anchor.Centre, x, y);
        // The image is assigned and added in one expression, so the caller gets the very object
        // that is on screen.
        static Node Line(Vector2 edge, out Image image) =>
            Stack(image = new Image { Sprite = stripes, TileWidth = 96, TakesInput = false }).Height(36).Pin(edge).Wide();

        var background = Stack(Line(Anchor.Top, out var upper), Line(Anchor.Bottom, out var lower), Icon(skull, 168).Nudge(0, HEIGHT / 2 + 18))
            .Named("Background").Skin(cloth).Untouchable().Size(1440, HEIGHT).Pin(Anchor.Centre, 0, Y);
        return Layer("Boss banner",
            background,
            Title().Ref(out Label name).Size(960, 120).Pin(Anchor.Centre, 0, Y).Scaled(1.4f),
            Place(-OFF_SCREEN, Y).As(out var left), Place(0, Y).As(out var middle),
            Place(OFF_SCREEN, Y - 12).As(out var right), Place(0, Y - 12).As(out var nameMiddle),
            new BossUIAssigner
            {
                offsetMoveSpeed = 2, bossNameTxt = name, backGround = background, upperLine = upper, lowerLine = lower,
                backgroundStartPos = left, backgroundEndPos = middle, nameStartPos = right, nameEndPos = nameMiddle,
            });
    }

    /// <summary>Floats over an elite's head.</summary>
    public static Node EliteBar(string name) => new("Health bar",
        new Canvas { IsInWorld = true, SortOrder = -10 },
        Column(
            Caption(name).Width(360),
            Stack(BarFill(Color.White, 1, out var trailing).Fill(6), BarFill(UiColors.Red, 1, out var health).Fill(6))
                .Skin(Skins.Pill).Untouchable().Size(192, 30)).Gap(0),
        new UnitHealthBar { delaySpeed = TRAIL_SPEED, delayDuration = TRAIL_DELAY, filledImage = health, delayedFillImage = trailing });

    /// <summary>
    /// Callers keep the image because its FillAmount is what a health component changes; the amount
    /// given here is just the starting state.
    /// </summary>
    static Node BarFill(Color color, float amount, out Image image) => Layer("Fill",
        image = new Image { Sprite = Skins.Bar, Color = color, Fill = FillMode.FromLeft, FillAmount = amount, TakesInput = false });
}
