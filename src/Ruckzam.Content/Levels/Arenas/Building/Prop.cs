namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>A piece of scenery. Its size is stated, so that it can be placed and culled without being modelled.</summary>
/// <param name="radius">The ground that it takes up, and blocks if it is an obstacle.</param>
public sealed class Prop(string name, float radius, float height, Func<Shape> shape)
{
    /// <summary>The level for a prop that stands over a drop: only what stands at 0 casts a shadow.</summary>
    public const float AFLOAT = -0.01f;

    const float ANKLE_HEIGHT = 0.6f;

    public string Name => name;
    public float Radius => radius;
    public float Height => height;

    /// <summary>Low enough to run through. Such a prop is part of the ground, with no outline and no shadow.</summary>
    public bool IsLow => height <= ANKLE_HEIGHT;

    /// <summary>The pool of light around it.</summary>
    public (Color Color, float Radius)? Light { get; init; }

    public Mesh Mesh => field ??= new Model(name, () => [shape()]).Mesh;
}

public readonly record struct Placement(Prop Prop, Vector3 Position, float Yaw, Vector3 Scale)
{
    public float Radius => Prop.Radius * Scale.X;

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, Yaw, 0))
        * Matrix4x4.CreateTranslation(Position);
}
