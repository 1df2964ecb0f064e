/*
 * Shows one distinct log text as a shortened, coloured label with a repeat count.
 * LogDisplayManager spawns the row, calls Initialize, then IncrementStackCount for each repeat,
 * and DestroySelf to drop it. In between, the row follows the manager's filter event and can hand
 * its uncut text to the popup.
 */
namespace Ruckzam.Game.Core.LogConsole;

/// <summary>One row of the console.</summary>
public sealed class LogElementController : Component
{
    private const string SUFFIX = "...";
    private const float DESTROY_DELAY = 0.1f;

    public required Label logText, stackText;
    public required Color errorTextColor;
    public required int maxCharCount;

    private LogType logType;
    private int stackCount;

    public string fullLog { get; private set; } = "";

    public void Initialize(string logString, LogType type)
    {
        var manager = LogDisplayManager.instance;
        (logType, stackCount) = (type, 1);
        manager.LogTypeDisplayToggledEvent += OnLogTypeButtonsClicked;
        SetLogText(logString, type);
        // The current filters decide whether the row starts visible; an Assert row has no flag and
        // starts out shown.
        Node.IsActive = !(type switch
        {
            LogType.Error or LogType.Exception => manager.blockError,
            LogType.Warning => manager.blockWarning,
            LogType.Log => manager.blockLog,
            _ => false,
        });
    }

    public void SetLogText(string logString, LogType type)
    {
        // The uncut text is kept for the duplicate check and the popup. With maxCharCount at 100,
        // a text of 250 characters shows its first 100 and the suffix.
        fullLog = logString;
        logText.Text = logString.Length >= maxCharCount ? logString[..maxCharCount] + SUFFIX : logString;
        logText.Color = GetTextColorByTpe(type);
    }

    public Color GetTextColorByTpe(LogType type) => type switch
    {
        LogType.Error => errorTextColor,
        LogType.Assert => new Color(0, 1, 1),
        LogType.Warning => new Color(1, 0.92156863f, 0.015686275f),
        LogType.Exception => new Color(1, 0, 0),
        _ => Color.White,
    };

    /// <summary>
    /// The count starts at 1, so the first repeat shows 2; from 100 on it reads 99+.
    /// </summary>
    public void IncrementStackCount() => stackText.Text = LogTypes.CountText(++stackCount);

    public void OnLogTypeButtonsClicked(LogType type)
    {
        // An Error event flips Exception rows too.
        if (type.Covers(logType)) Node.IsActive = !Node.IsActive;
    }

    public void ShowFullLogButtonClicked() => LogPopupCanvasController.instance.ShowFullLog(fullLog);

    public void DestroySelf()
    {
        // Unsubscribes at once, because the node lives on for the delay and the manager's event
        // would still reach the row.
        LogDisplayManager.instance.LogTypeDisplayToggledEvent -= OnLogTypeButtonsClicked;
        Node.Destroy(DESTROY_DELAY);
    }
}
