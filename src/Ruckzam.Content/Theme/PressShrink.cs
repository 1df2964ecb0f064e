namespace Ruckzam.Content.Theme;

/// <summary>Makes a control that has no lip, such as a card or a bare icon, give a little while it is pressed.</summary>
public sealed class PressShrink : Component
{
    private const float PRESSED_SCALE = 0.96f;

    private Vector3? restingScale;

    protected override void OnCreate() => Node.Get<Control>().StateChangedEvent += Refresh;

    private void Refresh()
    {
        if (Node.Get<Control>().IsPressed)
        {
            restingScale ??= Node.LocalScale;
            Node.LocalScale = restingScale.Value * PRESSED_SCALE;
        }
        else if (restingScale is { } resting)
        {
            // Something else may have taken the scale over meanwhile.
            if (Node.LocalScale == resting * PRESSED_SCALE) Node.LocalScale = resting;
            restingScale = null;
        }
    }
}
