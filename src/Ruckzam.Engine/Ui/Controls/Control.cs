namespace Ruckzam.Engine.Ui.Controls;

/// <summary>Something to tap. It is hit through the graphics on its node and below.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler
{
    private bool isClickCancelled;

    /// <summary>It was pressed, released, or made interactable or not.</summary>
    public event Action? StateChangedEvent;

    /// <summary>When false it still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsPressed { get; private set => Change(ref field, value); }

    /// <summary>It is interactable, and so is every canvas group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Interactable: false }) return false;
            }

            return Interactable;
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => (isClickCancelled, IsPressed) = (false, IsUsable);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !isClickCancelled) Click();
    }

    /// <summary>The press that is under way will not end in a click.</summary>
    public void CancelClick() => isClickCancelled = true;

    /// <summary>Does what a tap does, whether or not it could be tapped.</summary>
    public abstract void Click();

    protected override void OnDisable() => IsPressed = false;

    private void Change(ref bool state, bool value)
    {
        if (state == value) return;
        state = value;
        StateChangedEvent?.Invoke();
    }
}
