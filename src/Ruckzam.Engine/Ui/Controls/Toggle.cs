namespace Ruckzam.Engine.Ui.Controls;

public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised at once on every change, also on one made by code.</summary>
    public event Action<bool>? ValueChangedEvent;

    /// <summary>The player tapped it.</summary>
    public event Action? ClickedEvent;

    /// <summary>Active only while it is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Active only while it is off.</summary>
    public Node? OffMark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value || (!value && Group?.LetsGo(this) == false)) return;
            SetSilently(value);
            if (value) Group?.SwitchOffAllBut(this);
            ValueChangedEvent?.Invoke(value);
        }
    }

    private ToggleGroup? Group => Node?.FindInParents<ToggleGroup>();

    /// <summary>Changes it without an event and without regard to its group.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        ShowMarks();
    }

    public override void Click()
    {
        IsOn = !IsOn;
        ClickedEvent?.Invoke();
    }

    protected override void OnCreate() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.IsActive = isOn;
        OffMark?.IsActive = !isOn;
    }
}
