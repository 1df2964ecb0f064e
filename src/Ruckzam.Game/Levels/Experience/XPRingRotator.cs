namespace Ruckzam.Game.Levels.Experience;

/// <summary>Rings that spin and sway around a precious gem.</summary>
public sealed class XPRingRotator : Component
{
    public required float parentRotationSpeed;
    public required float parentRotationAngle;

    /// <summary>In degrees a second.</summary>
    public required float ringRotationSpeed;

    /// <summary>The yaw between the axes of two rings, in degrees.</summary>
    public required float ringRotationOffset;
    public required Node ringParent;
    public required Node[] rings;

    protected override void OnCreate()
    {
        foreach (var ring in rings) ring.Angles = Rng.InsideUnitSphere * 180;
    }

    protected override void OnUpdate()
    {
        var along = Time.Now * parentRotationSpeed;
        ringParent.LocalAngles = new Vector3(2 * Noise.At(along, 0) - 1, 0, 2 * Noise.At(0, along) - 1) * parentRotationAngle;
        for (var i = 0; i < rings.Length; i++)
        {
            var axis = Quaternion.Euler(0, i * ringRotationOffset, 0) * Vector3.Forward;
            rings[i].LocalRotation = Quaternion.Normalize(rings[i].LocalRotation * Quaternion.Around(axis, ringRotationSpeed * Time.Delta));
        }
    }
}
