using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Hud;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Hud;

/// <summary>
/// Warnings of what is coming. Each has a band of its own, as any of them may come with the others: the wave's above
/// the hero, the elite's below him and the boss's at the foot of the screen.
/// </summary>
internal static class Banners
{
    /// <summary>The middles of the bands, up from the middle of the screen, where the hero stands.</summary>
    public const float WAVE_Y = 228, ELITE_Y = -432, BOSS_Y = -840;

    /// <summary>Short of the offers at the right edge.</summary>
    private const float WIDTH = 636;

    private static readonly Sprite skull = SvgFiles.Load("level-skull");
    private static readonly Sprite stopwatch = SvgFiles.Load("level-stopwatch");

    /// <summary>The time left, over the stopwatch's face.</summary>
    private static readonly Sprite timeLeft = Sprite.FromShapes("Time left", 64, 64, """<circle cx="32" cy="32" r="32" fill="#FFFFFF"/>""");

    public static Node Wave()
    {
        var banner = Banner("WAVE INCOMING!", Role.Danger).Nudge(0, WAVE_Y).Inactive();
        var watch = Stack(Icon(stopwatch, 72), Icon(timeLeft, 36).Tint(UiColors.Red).Nudge(0, -4.5f).Ref(out Image dial));
        dial.Fill = FillMode.Clockwise;
        var seconds = Pill(watch, Caption("WAVE ENDS IN").Muted(), Stack(Heading().Ref(out Label label)).Width(96))
            .Named("Wave countdown").Pin(Anchor.TopRight, -36, -StatusBar.HEIGHT - 132).Inactive();
        return Layer("Wave", banner, seconds, new WaveCountdown
        {
            waveIncoming = banner, countdownBG = seconds, countdownLabel = label, countdownDial = dial, secondToAppearRed = 5,
        });
    }

    public static Node Elite() => Banner("ELITE INCOMING!", Role.Premium).Nudge(0, ELITE_Y).Faded(startHidden: true);

    private static Node Banner(string text, Role role) =>
        Stack(Icon(skull, 132).Nudge(0, 114), Ribbon(text, role).Width(WIDTH)).Named($"{text} banner");
}
