namespace Ruckzam.Engine.Rendering;

/// <summary>A camera as it stood when the frame was drawn.</summary>
public readonly struct Viewpoint
{
    readonly Vector2 secants;

    internal Viewpoint(Camera camera, float aspect)
    {
        var rotation = camera.Node.Rotation;
        Position = camera.Node.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        (Slopes, Near, Far) = (camera.Slopes(aspect), camera.Near, camera.Far);
        secants = Vector2.SquareRoot(Vector2.One + Slopes * Slopes);
        var projection = new Matrix4x4(
            1 / Slopes.X, 0, 0, 0,
            0, 1 / Slopes.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
        ViewProjection = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the view's width and height, one unit ahead.</summary>
    public Vector2 Slopes { get; }
    public float Near { get; }
    public float Far { get; }

    /// <summary>From the world to clip space, depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; }

    public float DepthOf(Vector3 place) => Vector3.Dot(place - Position, Forward);

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Position;
        var depth = Vector3.Dot(offset, Forward);
        return depth > Near - radius && depth < Far + radius
            && MathF.Abs(Vector3.Dot(offset, Right)) < depth * Slopes.X + radius * secants.X
            && MathF.Abs(Vector3.Dot(offset, Up)) < depth * Slopes.Y + radius * secants.Y;
    }

    /// <summary>Whether any of a box may be within the view's four sides. It fits wide, flat things much closer than a sphere.</summary>
    /// <param name="halfSize">Along the axes of <paramref name="world"/>.</param>
    public bool SeesBox(Vector3 center, Vector3 halfSize, in Matrix4x4 world)
    {
        var (across, along) = (Forward * Slopes.X, Forward * Slopes.Y);
        foreach (var inward in (ReadOnlySpan<Vector3>)[across - Right, across + Right, along - Up, along + Up])
        {
            var local = Vector3.TransformNormal(inward, Matrix4x4.Transpose(world));
            if (Vector3.Dot(center - Position, inward) + Vector3.Dot(Vector3.Abs(local), halfSize) < 0)
                return false;
        }
        return true;
    }
}
