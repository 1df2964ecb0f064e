/*
 * Builds the log console: a list with its toolbar, a popup for one full message, and the buttons
 * that show and hide the list. Build assembles the nodes and hands them to a new
 * LogDisplayManager, to which the buttons and filters forward their taps. Rows come from the Entry
 * template, and each has its own LogElementController.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.LogConsole;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Core.LogConsole;

/// <summary>The console of debug builds: a faint tab on the left edge opens it over everything.</summary>
public static class LogConsoleScreen
{
    private const int SORT_ORDER = 30000;

    /// <summary>
    /// Runs once per row, so the labels captured by the controller belong to that row alone. The
    /// counter starts at 1, for the message the row was made for.
    /// </summary>
    private static readonly Template<LogElementController> Entry = new("Log row", () =>
    {
        var row = Row(LogText().Grow().Ref(out Label text), Pill(Caption("1")).Ref(out Label count))
            .Skin(Skins.Well).Pad(24, 12).Tappable(shrinks: false);
        var entry = new LogElementController { logText = text, stackText = count, errorTextColor = UiColors.Red, maxCharCount = 120 };
        return row.Add(entry).OnTap(entry.ShowFullLogButtonClicked);
    });

    /// <summary>
    /// Looked up at each use, because the buttons are built before Build creates the manager. For
    /// that reason the handlers are lambdas: a method group such as Manager.ClearButtonClicked
    /// would read the instance while the toolbar is being built.
    /// </summary>
    private static LogDisplayManager Manager => LogDisplayManager.instance;

    public static Node Build()
    {
        var rows = Column().Gap(12);
        var list = Overlay("Log list", Panel(Toolbar(), Scroll(rows).Grow()).Fill(12, 156, 12, 12));
        var fullLog = FullLog();
        var show = Icon(Icons.Info, 48).Named("Show log").Tint(Color.White.WithAlpha(0.35f)).Pin(Anchor.Left, x: -18)
            .Tappable().OnTap(() => Manager.ShowButtonClicked());
        var hide = CloseButton().Named("Hide log").Pin(Anchor.TopRight, -24, -24).OnTap(() => Manager.HideButtonClicked());
        return Screen("Log console", SORT_ORDER, list, fullLog, show, hide, new LogDisplayManager
        {
            maxElementCount = 100,
            logElementPrefab = Entry,
            elementsParent = rows,
            elementsParentRect = rows.Rect,
            scrollViewVisibility = list.Get<CanvasVisibilityController>(),
            popUpCanvas = fullLog.Get<CanvasVisibilityController>(),
            showButton = show,
            hideButton = hide,
        });
    }

    private static Node Toolbar() => Row(
        Filter(LogType.Error, UiColors.Red, toggle => Manager.ErrorButtonClicked(toggle)),
        Filter(LogType.Warning, UiColors.Amber, toggle => Manager.WarningButtonClicked(toggle)),
        Filter(LogType.Log, Color.White, toggle => Manager.LogButtonClicked(toggle)),
        TextButton("Clear", Role.Danger, ButtonSize.Small).OnTap(() => Manager.ClearButtonClicked())).Gap(12);

    private static Node Filter(LogType type, Color color, Action<Toggle> switched)
    {
        var tab = Tab($"{type} filter", isOn: true, Icon(Skins.Disc, 42).Tint(color), Body("0").Ref(out Label count));
        var toggle = tab.Get<Toggle>();
        // The event's own argument is dropped, and the manager gets the toggle itself to read the
        // state from.
        toggle.ValueChangedEvent += _ => switched(toggle);
        return tab.Add(new LogToggleController { buttonLogType = type, stackTxt = count });
    }

    private static Node FullLog()
    {
        // The same label goes to the copy button and to the popup's controller, so what is copied
        // is the message on display.
        var popup = Popup("Message", out var close,
            Well(Scroll(LogText().Ref(out Label text)).Height(1080)),
            TextButton("Copy", Role.Main).Add(new LogClipboardController { labelToCopy = text }));
        // Needs the popup's visibility controller, so the close button can be connected only after
        // this.
        var controller = new LogPopupCanvasController { logText = text, canvasVisibility = popup.Get<CanvasVisibilityController>() };
        close.AuthoredClick += controller.ExitButtonClicked;
        return popup.Add(controller);
    }

    /// <summary>
    /// Rich text is off so that tags inside a logged message appear as written instead of changing
    /// its look.
    /// </summary>
    private static Node LogText() => Caption().AlignLeft().Styled(style => style with { Rich = false, Outline = 0 });
}
