namespace Ruckzam.Game.Core.LogConsole;

/// <summary>Counts the messages of one kind on that kind's filter, from as early as the console hears them.</summary>
[ExecutionOrder(-9998)]
public sealed class LogToggleController : Component
{
    public required LogType buttonLogType;
    public required Label stackTxt;

    private int stackCount, shownCount;
    private string capitalLetter = "";

    public void OnClearButtonClicked()
    {
        stackCount = shownCount = 0;
        stackTxt.Text = "0";
    }

    protected override void OnEnable() => Log.EntryEvent += HandleLog;

    protected override void OnStart()
    {
        LogDisplayManager.instance.ClearButtonClickedEvent += OnClearButtonClicked;
        capitalLetter = buttonLogType switch
        {
            LogType.Error or LogType.Exception => "E: ",
            LogType.Warning => "W: ",
            LogType.Log => "I: ",
            _ => "",
        };
    }

    protected override void OnUpdate()
    {
        if (shownCount == stackCount) return;
        shownCount = stackCount;
        stackTxt.Text = capitalLetter + LogTypes.CountText(shownCount);
    }

    protected override void OnDisable() => Log.EntryEvent -= HandleLog;

    // The log may be written on any thread, so the label waits for the frame.
    private void HandleLog(LogEntry entry)
    {
        if (buttonLogType.Covers(LogTypes.Of(entry.Kind))) Interlocked.Increment(ref stackCount);
    }
}
