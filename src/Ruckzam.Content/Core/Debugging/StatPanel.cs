/*
 * Builds the debug layer of a level from two parts, a collapsed pair of buttons and a summary
 * panel, and gives both to one StatsDebuggerController. Show and Hide only call that controller,
 * which holds the visibility of both parts.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.Debugging;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Core.Debugging;

/// <summary>What the debug mode adds to a level's screen: the hero's stats, and the button that skips the level.</summary>
public static class StatPanel
{
    /// <summary>
    /// The factory runs for each row, so every block gets its own labels and button. Ref fills
    /// these variables as the chain is evaluated, so the block that uses them has to be added last.
    /// </summary>
    private static readonly Template<StatDebuggerBlock> row = new("Stat", () =>
        Row(Caption().Muted().AlignLeft().Grow().Ref(out Label name), Caption().AlignRight().Width(180).Ref(out Label value))
            .Skin(Skins.Rounded).Tint(UiColors.Ink.WithAlpha(0.7f)).Size(474, 54).Pad(18, 0).Gap(0).Tappable().Ref(out Button button)
            .Add(new StatDebuggerBlock { statName = name, statValue = value, button = button }));

    public static Node Build()
    {
        // Both parts start hidden, so neither appears until something reveals it through its
        // visibility controller.
        var collapsed = Column(
                TextButton("Stats", Role.Premium, ButtonSize.Small).As(out var show),
                TextButton("Skip", Role.Premium, ButtonSize.Small).Add(new Cheater_LevelSkipper()))
            .Gap(12).Pin(Anchor.BottomLeft, 24, 24).Faded(startHidden: true);
        var summary = Panel(
                Grid(2).Gap(6).As(out var rows),
                Row(Column(Body("Tap a stat").Tint(UiColors.Amber).AlignLeft().Ref(out Label name),
                        Caption().AlignLeft().Height(84).Ref(out Label details)).Gap(0).Grow(),
                    TextButton("Hide", Role.Premium, ButtonSize.Small).As(out var hide)))
            .Pad(30, 30, 30, 42).Gap(12).Pin(Anchor.Bottom, y: 12).Faded(startHidden: true);
        // Created after both parts because it takes their controllers, the empty grid and the row
        // template that goes with it.
        var debugger = new StatsDebuggerController
        {
            statBlockTemplate = row, blockHolder = rows, detailsName = name, detailsText = details,
            summaryPanel = summary.Get<CanvasVisibilityController>(), hiddenPanel = collapsed.Get<CanvasVisibilityController>(),
        };

        show.OnTap(debugger.OnTapShow);
        hide.OnTap(debugger.OnTapHide);
        return Layer("Stat panel", debugger, collapsed, summary);
    }
}
