namespace Ruckzam.Content.Modelling;

/// <summary>A bone with all that moves with it. Its pivot and its parts are given in the model's own space, at rest.</summary>
public sealed class Joint(string name, Vector3 pivot, Part[] parts) : Part
{
    public string Name => name;
    public Vector3 Pivot => pivot;
    public IReadOnlyList<Part> Parts => parts;

    /// <summary>This bone, whose name ends in "R", and its mirror image, whose name ends in "L".</summary>
    public Twins Mirror() => new(this);
}

/// <summary>A bone on the right side and its mirror image on the left.</summary>
public sealed class Twins(Joint right) : Part
{
    public Joint Right => right;
}
