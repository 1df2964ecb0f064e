/*
 * Drives the log console through taps and visible texts in one long session, where each step
 * builds on the entries left by the ones before. Outside debug builds only the absence of the
 * button is checked.
 */
using Ruckzam.Content.Core.LogConsole;
using Ruckzam.Game.Core.LogConsole;

namespace Ruckzam.Tests.Game.Core.LogConsole;

public class LogConsoleTests
{
    [Fact]
    public void The_console_collapses_filters_copies_caps_and_clears_in_debug_builds_only() => Fresh.Run(game =>
    {
        game.Open(LogConsoleScreen.Build());
        Assert.Equal(App.IsDebugBuild, game.Sees("Show log"));
        if (!App.IsDebugBuild) return;

        var longLine = new string('x', 300);
        // The warnings come from several threads at once and must still collapse into one row,
        // with the counter stopping at 99+.
        Parallel.For(0, 100, _ => Log.Warning("Again"));
        Log.Info(longLine);
        game.Tap("Show log");
        game.Until("W: 99+");
        game.Expect("x...");
        Assert.Single(game.Texts, "[Warning] : Again");
        Assert.Contains("99+", game.Texts);

        game.Tap("Warning filter");
        Log.Warning("Unseen");
        game.Step();
        game.Absent("[Warning]");

        game.Tap("[Log]");
        game.Until("Copy");
        game.Tap("Copy");
        Assert.Equal($"[Log] : {longLine}\n", game.Host.Clipboard);
        game.Tap("Close");

        // With "One too many" there are four distinct entries: Again, the long line, Unseen and
        // the new one. A cap of three drops the oldest, Again.
        LogDisplayManager.instance.maxElementCount = 3;
        Log.Info("One too many");
        game.Wait(0.5f);
        game.Tap("Warning filter");
        game.Expect("Unseen");
        game.Absent("Again");

        game.Tap("Clear");
        game.Wait(0.2f);
        Assert.Equal(["0", "0", "0", "Clear"], game.Texts);
    });
}
