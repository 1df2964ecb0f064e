/*
 * Checks how pointer and keyboard input reaches widgets: hit tests, clicks, dragging, toggles and
 * typing. Pointer events go into a queue and take effect when the driver plays a frame, so a test
 * can line up several before it steps. Hit tests and values set by code answer at once.
 */
using Ruckzam.Content.Theme;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Tests.Engine.Ui;

public class PointerTests
{
    [Fact]
    public void The_hit_follows_order_groups_holes_and_clips_but_not_alpha_or_depth() => Fresh.Run(game =>
    {
        game.Open(
            Screen("High", 1, Sheet(Color.Black).Add(new CanvasGroup { Alpha = 0 }).As(out var cover),
                Stack().Size(50).As(out var hole)),
            Screen("Low", 0, Sheet(Color.Black).As(out var back),
                Stack(Stack().Skin(null).Size(400).Scaled(1, 1, 0).As(out var front)).Size(200).Clipped()));
        // Takes canvas units to the right of the middle, so that distances compare directly with
        // the widget sizes above.
        Node? HitAt(float x) => Canvases.HitTest(Driver.MidScreen + new Vector2(x * Canvas.ScaleFactor, 0));
        Assert.Same(cover, HitAt(0));

        cover.Get<Image>().Hole = hole.Rect;
        // The hole of 50 reaches 25 to each side: 20 falls through to the lower screen, while 30
        // meets the cover, which blocks although its alpha is 0.
        Assert.Equal([front, cover], [HitAt(20), HitAt(30)]);

        cover.Get<CanvasGroup>().BlocksInput = false;
        // The front is 400 wide but clipped to 200, so it ends at 100. Up to there it is hit
        // despite having no skin and a depth scale of 0.
        Assert.Equal([front, back], [HitAt(90), HitAt(110)]);

        back.MoveToFront();
        Assert.Same(back, HitAt(0));

        back.Parent!.Get<Canvas>().Enabled = false;
        Assert.Null(HitAt(0));
    });

    [Fact]
    public void Every_instant_click_counts_and_a_release_elsewhere_still_reaches_what_was_pressed() => Fresh.Run(game =>
    {
        var calls = "";
        game.Open(Screen("Ui", 0, TextButton("Go", Role.Main).OnTap(() => calls += "a").Ref(out Button button)));
        button.ClickedEvent += () => button.RemoveListeners();
        button.ClickedEvent += () => calls += "c";
        // The clicks are queued with no frame between them, so none may be merged or lost.
        for (var i = 0; i < 3; i++)
        {
            game.Press(Driver.MidScreen);
            game.Release();
        }

        game.Press(Driver.MidScreen);
        game.Step();
        // The first click gives "ac": removing the listeners during the event doesn't stop the one
        // that follows, and the OnTap action isn't among those removed. The next two give "a"
        // each, and the last press is still held.
        Assert.Equal(("acaa", true), (calls, button.IsPressed));

        InputQueue.Post(new InputEvent(InputKind.PointerUp, Vector2.Zero));
        game.Step();
        Assert.False(button.IsPressed);

        game.Press(Driver.MidScreen);
        // Losing the focus ends the press without a click, so the later release has nothing to
        // complete.
        InputQueue.Post(new InputEvent(InputKind.FocusLost));
        game.Step();
        Assert.False(button.IsPressed);
        game.Release();
        game.Step();

        button.Interactable = false;
        game.Tap("Go");
        Assert.Equal("acaa", calls);
    });

    [Fact]
    public void Dragging_a_list_cancels_the_click_and_flings_it_and_the_wheel_reaches_its_end() => Fresh.Run(game =>
    {
        var tapped = new List<int>();
        var rows = Enumerable.Range(0, 40).Select(i => Card(Body($"Row {i}")).Height(200).Tappable().OnTap(() => tapped.Add(i)));
        game.Open(Screen("Ui", 0, Scroll(Column(rows).Gap(0)).Size(800, 1000).Ref(out ScrollView view)));

        game.Drag(new Vector2(0, 0.25f), seconds: 0);
        var released = view.Offset;
        game.Wait(3);
        // A press that turned into a drag must not tap the row under it.
        Assert.Empty(tapped);
        Assert.True(released >= 270 && view.Offset > released + 100, $"{released}, then {view.Offset}");

        // Row 39 starts out of view, so tapping it needs the list to scroll to its end, and Row 0
        // needs it to come all the way back.
        game.Absent("Row 39");
        game.Tap("Row 39");
        game.Tap("Row 0");
        Assert.Equal([39, 0], tapped);
    });

    [Fact]
    public void One_toggle_of_a_group_is_on_and_code_raises_its_events_at_once() => Fresh.Run(game =>
    {
        game.Open(Screen("Ui", 0, Tabs(Tab("A", true).Ref(out Toggle a), Tab("B", false).Ref(out Toggle b)).Width(600)));
        var changes = new List<string>();
        a.ValueChangedEvent += isOn => changes.Add($"A {isOn}");
        b.ValueChangedEvent += isOn => changes.Add($"B {isOn}");
        b.IsOn = true;
        // The toggle that goes off reports first, and both reports arrive within the setter, with
        // no step.
        Assert.Equal(["A False", "B True"], changes);

        game.Tap("B");
        // Tapping the toggle that is on must not switch it off, as that would leave the group with
        // none.
        Assert.True(b.IsOn);
        game.Tap("A");
        Assert.Equal((true, false), (a.IsOn, b.IsOn));
    });

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_keyboard() => Fresh.Run(game =>
    {
        game.Open(Screen("Ui", 0, Field("Name", characterLimit: 4).Ref(out TextField field)));
        game.Type("no");
        game.Tap("Name");
        game.Type("Bo\n!🙂 and more");
        // The line break is dropped, and the limit of 4 counts the emoji as one character,
        // although it takes two UTF-16 units.
        Assert.Equal("Bo!🙂", field.Text);

        // One backspace has to remove the whole emoji, not half of its pair.
        game.PressKey(Key.Backspace);
        // The tap in the corner takes the keyboard from the field, so the x is ignored.
        game.TapAt(Vector2.Zero);
        game.Type("x");
        Assert.Equal("Bo!", field.Text);
    });
}
