namespace Ruckzam.Content.Theme;

/// <summary>Sinks a button's face while it is pressed, and greys it while it cannot be used.</summary>
public sealed class ButtonLook : Component
{
    /// <summary>How far the face goes down, in canvas units.</summary>
    public const float SINK = 9;

    public required UiRect face;

    private Control control = null!;

    protected override void OnCreate()
    {
        control = Node.Get<Control>();
        control.StateChangedEvent += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var body = Node.Get<Image>();
        body.Substitute = control.IsPressed ? Role.All.FirstOrDefault(role => role.Raised == body.Sprite)?.Pressed : null;
        face.AnchoredY = control.IsPressed ? -SINK : 0;
        body.Grey = control.Interactable ? 0 : 1;
    }
}
