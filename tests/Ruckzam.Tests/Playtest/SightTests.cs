/*
 * Checks how the driver finds and taps what a player could see, on small screens built for the
 * purpose. The popup's fader decides what is visible: while it is shown, its dim layer covers the
 * buttons behind, and a tap on those must fail.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Blending;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Tests.Playtest;

public class SightTests
{
    [Fact]
    public void A_tap_prefers_the_exact_text_waits_for_a_fade_and_fails_on_what_is_covered() => Fresh.Run(game =>
    {
        var popup = Popup("Sure?", out var close, Spacer(300));
        var fader = popup.Get<CanvasVisibilityController>();
        close.AuthoredClick += fader.Hide;
        game.Open(Screen("Ui", 0, Body("Behind the panel"),
            Row(TextButton("Play again", Role.Plain), TextButton("<b>Play</b>", Role.Main).OnTap(fader.Show)).Pin(Anchor.Bottom),
            popup));
        game.Absent("Sure?");
        game.Expect("behind");

        // Case and markup do not count, and the exact text wins: this presses "<b>Play</b>" and
        // not "Play again", which begins alike.
        game.Tap("play");
        game.Wait(1);
        game.Absent("behind");
        Assert.Contains("covered by Ui/Sure? popup/Dim", Assert.Throws<StepFailedException>(() => game.Tap("Play")).Message);
        Assert.EndsWith("tappable: \"Close\"", game.Look());

        game.Tap("Close");
        game.Wait(1);
        game.Tap("Play");
        // After three frames the popup is still fading in, so the tap on "Close" has to wait. The
        // target of 0 shows that it reached the button.
        game.Step(3);
        game.Tap("Close");
        Assert.Equal(0, fader.alpha.targetValue);
    });

    [Fact]
    public void A_tap_on_a_text_waits_for_its_panel_rather_than_press_what_lies_behind() => Fresh.Run(game =>
    {
        var pressed = 0;
        var popup = Popup("Sure?", Paragraph("Nothing to undo"));
        var fader = popup.Get<CanvasVisibilityController>();
        game.Open(Screen("Ui", 0, Card().Size(1000, 1800).Tappable().OnTap(() => pressed++), popup));
        fader.Show();
        game.Step();
        game.Tap("Nothing to undo");
        // The tap came back only when the panel was fully shown, and the card behind it, which
        // would have counted a press, got none.
        Assert.Equal((0, 1f), (pressed, fader.alpha.currentValue));
    });
}
