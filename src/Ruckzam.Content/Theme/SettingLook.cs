namespace Ruckzam.Content.Theme;

/// <summary>Dims a setting's row, greys its switch and stops the row's taps while the switch cannot be used.</summary>
public sealed class SettingLook : Component
{
    private const float DIMMED = 0.45f;

    public required Toggle toggle;

    private CanvasGroup group = null!;

    protected override void OnCreate()
    {
        group = Node.Get<CanvasGroup>();
        toggle.StateChangedEvent += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        (group.Alpha, group.Interactable) = toggle.Interactable ? (1, true) : (DIMMED, false);
        foreach (var image in toggle.Node.FindAllInChildren<Image>(includeInactive: true)) image.Grey = toggle.Interactable ? 0 : 1;
    }
}
