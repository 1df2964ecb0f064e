/*
 * Builds the season pass: a strip on the main screen and a dialog with a ladder of levels. AddTo
 * places both, and gives BattlePassPopup the rewards, the XP limits and a template that calls
 * LevelRow for a row. Strip and dialog each carry a PassProgress, so both follow the pass without
 * knowing of each other.
 */
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.SeasonPass;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.SeasonPass;

/// <summary>The season pass's popup, and the strip on the main screen that opens it.</summary>
public static class PassScreen
{
    /// <summary>
    /// The three lanes take 3 * 232 + 2 * 12 = 720 in width, with the level's disc to their left.
    /// ROW_HEIGHT also goes to the LadderScroller, which multiplies it by a level's index.
    /// </summary>
    private const float ROW_HEIGHT = 192, LEVEL_WIDTH = 132, LANE_WIDTH = 232, LANE_GAP = 12;

    /// <summary>
    /// The order matters: LevelRow hands its cells to the free, regular and premium views by index.
    /// </summary>
    private static readonly (TrackType Track, Color Color)[] lanes =
        [(TrackType.Free, UiColors.Edge), (TrackType.Regular, UiColors.Violet), (TrackType.Premium, UiColors.Amber)];

    public static void AddTo(MenuShell menu)
    {
        menu.Main.PassStrip.Add(
            Row(Icon(SvgFiles.Load("menu-season-pass"), 108), Body("Season Pass").Width(264), Progress(84, out _, out _).Grow())
                .Named("Season pass button").Skin(Skins.Card).Gap(12).Pad(18, 6, 30, 18).Fill()
                .Tappable().Add(new BattlePassOpener()));

        // Rows must follow each other without a gap, or the scroller's offsets, counted in whole
        // rows, would drift further with each level. The window is 5.5 rows high, 1056.
        var ladder = Scroll(Column().Gap(0).Pad(0, 6).As(out var holder)).Height(ROW_HEIGHT * 5.5f);
        // The coloured lanes stand still behind the moving rows. The padding of 78 keeps the rows
        // clear of the lanes' headings, which are 72 high.
        menu.AddPopups(Dialog("Season Pass",
                Well(Progress(120, out var level, out var fill), Caption("Win levels and claim missions to earn XP.").Muted()).Gap(6),
                Stack(Lanes(lanes.Select(Lane)).Fill(), Column(ladder).Wide().Pad(0, 78, 0, 0)))
            .Add(new LadderScroller { ladder = ladder.Get<ScrollView>(), rowHeight = ROW_HEIGHT })
            .RunBy(new BattlePassPopup
            {
                passRewards = PassLadder.Rewards, xpLimits = PassLadder.XpLimits, levelText = level, expFill = fill,
                passLevelVisualHolder = holder, passLevelViewPrefab = new("Pass level", LevelRow),
            }));
    }

    private static Node Progress(float height, out Label level, out Image fill) => Row(
            LevelDisc(height, height < 108 ? Body() : Heading()).Ref(out level),
            ProgressBar(UiColors.Violet, out fill, Caption().Ref(out Label xp)).Height(height * 0.6f).Grow())
        .Gap(12).Add(new PassProgress { level = level, fill = fill, xp = xp });

    /// <summary>
    /// The inner disc is 12 smaller, which leaves a dark rim of 6 all round. LevelRow finds it by
    /// the name "Level colour" to let the view recolour it, so rename it in both places.
    /// </summary>
    private static Node LevelDisc(float size, Node number) => Stack(
        Icon(Skins.Disc, size).Tint(UiColors.Ink),
        Icon(Skins.Disc, size - 12).Named("Level colour").Tint(UiColors.Violet),
        number).Size(size);

    /// <summary>
    /// Backgrounds, cells and shades all go through here, so the same gap and right alignment keep
    /// them in line.
    /// </summary>
    private static Node Lanes(IEnumerable<Node> parts) => Row(parts).Gap(LANE_GAP).Align(Anchor.Right);

    private static Node Lane((TrackType Track, Color Color) lane) => Stack(
            Stack(Body($"{lane.Track}")).Skin(Skins.Bar).Tint(lane.Color).Height(72).Pin(Anchor.Top).Wide())
        .Skin(Skins.Rounded).Tint(lane.Color.WithAlpha(0.25f)).Width(LANE_WIDTH).Tall();

    private static Node LevelRow()
    {
        static Node Line(Color color, float width) => Stack().Skin(null).Untouchable().Tint(color).Size(width, ROW_HEIGHT);

        // ToList is needed: a bare Select would build new cells at each enumeration, and the view
        // would then hold other cells than those in the row.
        var cells = lanes.Select(lane => ClaimGlow.Around(ItemCell(168)).Named($"{lane.Track} reward")).ToList();
        // A full row long and shifted by half a row, 96, so that it runs from the middle of this
        // disc to the middle of the neighbouring row's. It is placed before the disc, which covers
        // its end.
        var connector = Line(UiColors.Violet, 18).Nudge(0, -ROW_HEIGHT / 2);
        var disc = LevelDisc(108, Heading().Ref(out Label number));
        // Lies over the cells as the row's last child, and is untouchable so that taps still reach
        // them.
        var shade = Lanes(lanes.Select(_ => Stack(Icon(Icons.Lock, 54).Pin(Anchor.TopLeft, 18, -3))
            .Skin(null).Untouchable().Tint(UiColors.Ink.WithAlpha(0.45f)).Size(LANE_WIDTH, ROW_HEIGHT))).Fill();
        return Stack(
                Stack(connector, disc).Size(LEVEL_WIDTH - LANE_GAP, ROW_HEIGHT).Pin(Anchor.Left),
                Lanes(cells.Select(cell => Stack(cell).Width(LANE_WIDTH))).Fill(),
                shade)
            .Named("Pass level").Height(ROW_HEIGHT)
            .Add(new BattlePassLevelView
            {
                lockedColor = UiColors.Raised, reachedColor = UiColors.Violet,
                levelBGImage = disc.GetNamed("Level colour").Get<Image>(),
                freeView = cells[0].Get<GameItemView>(), regularView = cells[1].Get<GameItemView>(),
                premiumView = cells[2].Get<GameItemView>(), shade = shade, connector = connector, levelText = number,
            });
    }
}
