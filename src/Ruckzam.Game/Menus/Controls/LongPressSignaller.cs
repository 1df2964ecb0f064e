namespace Ruckzam.Game.Menus.Controls;

/// <summary>Raises its event once for a press that is held. Letting go of such a press is not also a click.</summary>
public sealed class LongPressSignaller : Component, IPointerDownHandler, IPointerUpHandler
{
    public required float pressDelay;

    private Button? button;
    private float? dueAt;

    public event Action? LongPressedEvent;

    public void OnPointerDown(PointerEvent pointer) => dueAt = Time.Now + pressDelay;

    public void OnPointerUp(PointerEvent pointer) => dueAt = null;

    protected override void OnCreate() => button = Node.Find<Button>();

    protected override void OnUpdate()
    {
        if (dueAt is null || Time.Now < dueAt || button is { Interactable: false }) return;

        dueAt = null;
        button?.CancelClick();
        LongPressedEvent?.Invoke();
    }
}
