using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Hud;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Hud;

/// <summary>Warnings of what is coming.</summary>
internal static class Banners
{
    private static readonly Sprite skull = SvgFiles.Load("level-skull");
    private static readonly Sprite stopwatch = SvgFiles.Load("level-stopwatch");

    /// <summary>The time left, over the stopwatch's face.</summary>
    private static readonly Sprite timeLeft = Sprite.FromShapes("Time left", 64, 64, """<circle cx="32" cy="32" r="32" fill="#FFFFFF"/>""");

    public static Node Wave()
    {
        var banner = Banner("WAVE INCOMING!", Role.Danger).Nudge(0, 420).Inactive();
        var watch = Stack(Icon(stopwatch, 72), Icon(timeLeft, 36).Tint(UiColors.Red).Nudge(0, -4.5f).Ref(out Image dial));
        dial.Fill = FillMode.Clockwise;
        var seconds = Pill(watch, Caption("WAVE ENDS IN").Muted(), Stack(Heading().Ref(out Label label)).Width(96))
            .Named("Wave countdown").Pin(Anchor.TopRight, -36, -StatusBar.HEIGHT - 132).Inactive();
        return Layer("Wave", banner, seconds, new WaveCountdown
        {
            waveIncoming = banner, countdownBG = seconds, countdownLabel = label, countdownDial = dial, secondToAppearRed = 5,
        });
    }

    public static Node Elite() => Banner("ELITE INCOMING!", Role.Premium).Nudge(0, -480).Faded(startHidden: true);

    private static Node Banner(string text, Role role) =>
        Stack(Icon(skull, 132).Nudge(0, 114), Ribbon(text, role).Width(900)).Named($"{text} banner");
}
