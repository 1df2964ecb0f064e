/*
 * Checks the layout of the interface against numbers that can be worked out by hand. Each test
 * opens a Screen built from widgets, changes it, and reads sizes and positions, mostly after a
 * step. Sizes and anchored offsets are in canvas units, whereas a node's Position is in pixels of
 * the display.
 */
using Ruckzam.Content.Theme;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Tests.Engine.Ui;

public class LayoutTests
{
    [Fact]
    public void Anchored_position_and_node_position_agree_whichever_is_written() => Fresh.Run(game =>
    {
        game.Open(Screen("Ui", 0, Stack().Size(100).Pin(Anchor.TopRight, -40, -20).As(out var box)));
        // The canvas starts at half scale on a display of 540 by 960, so 540 - 40 / 2 = 520 and
        // 960 - 20 / 2 = 950.
        Assert.Equal(new Vector3(520, 950, 0), box.Position);

        box.Position = new Vector3(500, 900, 0);
        Assert.Equal(new Vector2(-80, -120), box.Rect.AnchoredPosition);

        // The anchored X keeps its -80 from above, so X becomes 270 - 80 / 2 = 230, counted from
        // the middle of the lower edge.
        box.Rect.AnchorMin = box.Rect.AnchorMax = Anchor.Bottom;
        box.Rect.AnchoredY = 200;
        Assert.Equal(new Vector3(230, 100, 0), box.Position);

        // Twice the display doubles the scale, and the same anchored values now give 540 - 80 =
        // 460 and 200.
        Display.Size = new Vector2(1080, 1920);
        game.Step();
        Assert.Equal(new Vector3(460, 200, 0), box.Position);
    });

    [Fact]
    public void A_line_shares_spare_room_and_closes_up_around_what_is_inactive_or_pinned() => Fresh.Run(game =>
    {
        game.Open(Screen("Ui", 0, Row(
            Spacer(100).As(out var first), Spacer().As(out var one), Spacer().Grow(2).Tall().As(out var two), Badge())
            .Pad(20).Gap(30).Width(800).As(out var row)));
        // Padding, two gaps and the first spacer leave 800 - 40 - 60 - 100 = 600, shared 1 to 2 as
        // 200 and 400. The pinned badge takes neither room nor a gap.
        Assert.Equal((new Vector2(800, 140), 200, new Vector2(400, 100)), (row.Rect.Size, one.Rect.Size.X, two.Rect.Size));
        // These are centres, counted from the middle of the row: the first lies at -400 + 20 + 50
        // = -330.
        Assert.Equal((-330, -150, 180), (first.LocalPosition.X, one.LocalPosition.X, two.LocalPosition.X));

        first.IsActive = false;
        two.SiblingIndex = 0;
        row.Width(670);
        game.Step();
        // One gap is left, so 670 - 40 - 30 = 600 is shared as before, with the wider spacer now
        // on the left. The height falls to the padding alone, since it was the first spacer that
        // gave the line its 100.
        Assert.Equal((-115, 215, 40), (two.LocalPosition.X, one.LocalPosition.X, row.Rect.Size.Y));
    });

    [Fact]
    public void A_panel_grows_with_its_wrapped_text_also_when_that_changed_out_of_sight() => Fresh.Run(game =>
    {
        game.Open(Screen("Ui", 0, Panel(Paragraph("Short").Ref(out Label text)).Width(500).Add(new CanvasGroup()).As(out var panel)));
        var (group, oneLine) = (panel.Get<CanvasGroup>(), panel.Rect.Size.Y);

        (group.Alpha, group.BlocksInput) = (0, false);
        // Changed while the group is invisible, so the height must have caught up by the time it
        // shows again.
        text.Text = "A text that is far too long for one line of this narrow panel";
        game.Step();
        group.Alpha = 1;
        game.Step();
        Assert.True(panel.Rect.Size.Y >= oneLine + 2 * TypeSize.BODY);
        Assert.False(text.Overflows);
    });

    [Fact]
    public void Spawned_cells_take_their_places_in_a_grid_and_a_tween_does_not_fight_the_layout() => Fresh.Run(game =>
    {
        game.Open(Screen("Ui", 0, CentredGrid(2).Gap(20).Width(420).As(out var grid)));
        var cells = Enumerable.Range(0, 3).Select(_ => Stack().Height(100).Spawn(grid)).ToList();
        grid.Rect.LayOutNow();
        // Cells are (420 - 20) / 2 = 200 wide, which puts the columns at -110 and 110 and the rows
        // at 60 and -60. The odd last cell is centred in its row.
        Assert.Equal([new(-110, 60), new(110, 60), new Vector2(0, -60)], cells.Select(cell => cell.LocalPosition.XY));

        cells[2].Rect.TweenAnchoredX(30, 0.1f);
        game.Step(2);
        cells[0].Destroy();
        game.Wait(0.2f);
        // With one cell gone, the last moves up into the second column at 110, and the tween's 30
        // is added to that place.
        Assert.Equal(new Vector2(140, 0), cells[2].LocalPosition.XY);
    });

    [Fact]
    public void A_list_that_fits_its_rows_grows_and_shrinks_in_the_frame_that_they_change() => Fresh.Run(game =>
    {
        game.Open(Screen("Ui", 0, Column(ScrollUpTo(500, Column().Gap(0).As(out var rows)).Width(600).As(out var list), Body("Below")).Gap(0)));
        Node Add(int i) => Card(Body($"Row {i}")).Height(200).Spawn(rows);
        // Where the text below the list begins, from the list's lower edge, as the player sees them.
        float Gap() => new Sight().Find("Below")[0].ScreenBounds.Max.Y - new Sight().Find("Scroll")[0].ScreenBounds.Min.Y;

        var added = new List<Node> { Add(0), Add(1) };
        game.Step();
        Assert.Equal(400, list.Rect.Size.Y);
        game.Expect("Row 1");
        Assert.Equal(0, Gap(), 0.01f);

        added.AddRange([Add(2), Add(3)]);
        game.Step();
        // Four rows need 800, but the list stops at 500 and scrolls over the other 300.
        Assert.Equal((500, 300), (list.Rect.Size.Y, list.Get<ScrollView>().Range));

        added[3].Destroy();
        added[2].Destroy();
        // This one step has to both drop the destroyed rows and lay out the list without them.
        game.Step();
        Assert.Equal((400, 0), (list.Rect.Size.Y, list.Get<ScrollView>().Range));
    });

    [Fact]
    public void Laying_out_and_drawing_a_changing_screen_allocates_nothing() => Fresh.Run(game =>
    {
        game.Open(Screen("Ui", 0, Popup("Hidden", Body("Unseen")), Panel(
            Body().Ref(out Label count), ProgressBar(UiColors.Green, out _), TextButton("Go", Role.Main).Shiny(),
            Scroll(Grid(2, Card(), Card())).Height(300))));
        var batch = new Batch();
        long Frame(string text)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            count.SetText(text);
            game.Step();
            batch.Clear();
            Canvases.Draw(batch);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two frames go unmeasured, so that what is allocated only on first use doesn't count. The
        // measured ones draw only digits seen before, but still change the text.
        Frame("123");
        Frame("321");
        Assert.Equal(0, Frame("12") + Frame("213"));
        // Rules out a zero that comes from drawing nothing.
        Assert.False(batch.Vertices.IsEmpty);
    });
}
