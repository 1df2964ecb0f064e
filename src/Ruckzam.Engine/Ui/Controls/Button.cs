namespace Ruckzam.Engine.Ui.Controls;

/// <summary>A click calls the listeners that there were when it began: first the authored ones, then those of code.</summary>
public sealed class Button : Control
{
    public event Action? ClickedEvent;

    /// <summary>The listeners that belong to the screen; <see cref="RemoveListeners"/> leaves them.</summary>
    public Action? AuthoredClick { get; set; }

    public Image Image => Node.Get<Image>();

    public void RemoveListeners() => ClickedEvent = null;

    public override void Click() => (AuthoredClick + ClickedEvent)?.Invoke();
}
