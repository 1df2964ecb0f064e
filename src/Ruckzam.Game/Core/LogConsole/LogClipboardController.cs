namespace Ruckzam.Game.Core.LogConsole;

/// <summary>Makes the button on its node copy a label's text.</summary>
public sealed class LogClipboardController : Component
{
    public required Label labelToCopy;

    protected override void OnCreate() => Node.Get<Button>().ClickedEvent += () => App.Host.Device.Clipboard = labelToCopy.Text;
}
