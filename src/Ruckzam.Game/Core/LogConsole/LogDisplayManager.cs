/*
 * Turns log entries, which may arrive on any thread, into rows that are built during the frame
 * update. OnLogged passes each entry to a locked queue; OnUpdate drains it, and PrintEntry either
 * raises the count of a row with the same text or spawns a new one. Rows subscribe to
 * LogTypeDisplayToggledEvent and flip themselves, while the block flags decide whether rows made
 * later start visible. OnCreate subscribes to the log last, so a stray or a release build collects
 * nothing.
 */
using Ruckzam.Game.Core.Blending;

namespace Ruckzam.Game.Core.LogConsole;

/// <summary>Shows the log on screen in debug builds, one row for each distinct message.</summary>
[ExecutionOrder(-9999)]
public sealed class LogDisplayManager : MonoSingleton<LogDisplayManager>
{
    private readonly record struct LogEntry(string logString, string stackTrace, LogType type);

    public event Action<LogType>? LogTypeDisplayToggledEvent;
    public event Action? ClearButtonClickedEvent;

    public required int maxElementCount;
    public required Template<LogElementController> logElementPrefab;
    public required Node elementsParent;
    public required CanvasVisibilityController scrollViewVisibility, popUpCanvas;
    public required Node showButton, hideButton;
    public required UiRect elementsParentRect;
    public bool blockLog, blockWarning, blockError;

    private readonly List<LogElementController> logStringElements = [];
    private readonly Queue<LogEntry> entryQueue = new();
    private readonly Lock lockingObject = new();

    /// <summary>May be called on any thread.</summary>
    public void OnLogMessageReceived(string logString, string stackTrace, LogType type)
    {
        lock (lockingObject) entryQueue.Enqueue(new LogEntry(logString, stackTrace, type));
    }

    public void ShowButtonClicked()
    {
        scrollViewVisibility.Show();
        ToggleShowHideButtons(false);
    }

    public void HideButtonClicked()
    {
        scrollViewVisibility.Hide();
        popUpCanvas.Hide();
        ToggleShowHideButtons(true);
    }

    public void ClearButtonClicked()
    {
        // DestroySelf removes a row's node only after a delay, so the list is emptied at once;
        // otherwise a repeated message could be counted on a row that is about to vanish.
        foreach (var row in logStringElements) row.DestroySelf();
        logStringElements.Clear();
        ClearButtonClickedEvent?.Invoke();
    }

    public void ErrorButtonClicked(Toggle toggle) => SwitchFilter(LogType.Error, toggle, ref blockError);

    public void WarningButtonClicked(Toggle toggle) => SwitchFilter(LogType.Warning, toggle, ref blockWarning);

    public void LogButtonClicked(Toggle toggle) => SwitchFilter(LogType.Log, toggle, ref blockLog);

    public void ToggleShowHideButtons(bool showButtonStatus)
    {
        showButton.IsActive = showButtonStatus;
        hideButton.IsActive = !showButtonStatus;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call has already registered the first console, even in a release build, where
        // its node is only deactivated.
        if (!App.IsDebugBuild || IsStray())
        {
            Node.IsActive = false;
            return;
        }

        Node.SetParent(null);
        Node.KeepAcrossScenes();
        Log.EntryEvent += OnLogged;
        ToggleShowHideButtons(true);
    }

    protected override void OnUpdate()
    {
        // The lock is held for the whole drain, so another thread that logs meanwhile waits until
        // the queued rows are built.
        lock (lockingObject)
        {
            while (entryQueue.TryDequeue(out var entry)) PrintEntry(entry);
        }
    }

    protected override void OnDestroy() => Log.EntryEvent -= OnLogged;

    private void OnLogged(Engine.Logging.LogEntry entry) => OnLogMessageReceived(entry.Message, entry.Stack, LogTypes.Of(entry.Kind));

    /// <summary>
    /// Switching a toggle off sets isBlocked to true for rows still to come; existing rows don't
    /// read the flag but flip on the event.
    /// </summary>
    private void SwitchFilter(LogType type, Toggle toggle, ref bool isBlocked)
    {
        LogTypeDisplayToggledEvent?.Invoke(type);
        isBlocked = !toggle.IsOn;
    }

    private void PrintEntry(LogEntry entry)
    {
        // Type and stack trace are part of the compared text, so one message logged with two
        // different stack traces gets two rows.
        var text = $"[{entry.type}] : {entry.logString}\n{entry.stackTrace}";
        if (CheckElementsSimilarities(text) is { } same)
        {
            same.IncrementStackCount();
            return;
        }

        var row = logElementPrefab.Spawn(elementsParent);
        logStringElements.Add(row);
        row.Initialize(text, entry.type);
        // The new row is already in the list: with a limit of 50, the 51st row removes the one at
        // index 0, which is the oldest.
        if (logStringElements.Count > maxElementCount)
        {
            logStringElements[0].DestroySelf();
            logStringElements.RemoveAt(0);
        }

        elementsParentRect.AnchoredY = 0;
    }

    private LogElementController? CheckElementsSimilarities(string text) => logStringElements.Find(row => row.fullLog == text);
}
