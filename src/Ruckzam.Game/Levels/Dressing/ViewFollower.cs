namespace Ruckzam.Game.Levels.Dressing;

/// <summary>Keeps its node on the ground in the middle of the view, so that weather is only made where it is seen.</summary>
public sealed class ViewFollower : Component
{
    private const float LEAST_TILT = 0.3f;

    protected override void OnAfterFrame()
    {
        if (Camera.Main?.Node is { } eye)
            Node.Position = (eye.Position + eye.Forward * eye.Position.Y / MathF.Max(-eye.Forward.Y, LEAST_TILT)).Flat;
    }
}
