namespace Ruckzam.Content.Theme;

/// <summary>Turns a node of the interface clockwise, in real time.</summary>
public sealed class Spinner : Component
{
    public required float degreesPerSecond;

    protected override void OnUpdate() => Node.Rotate(new Vector3(0, 0, -degreesPerSecond * Time.RealDelta));
}
