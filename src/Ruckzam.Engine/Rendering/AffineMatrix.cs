namespace Ruckzam.Engine.Rendering;

/// <summary>A transform as the shaders take it: each of x, y and z is the dot product of its row with (point, 1).</summary>
public readonly struct AffineMatrix(in Matrix4x4 m)
{
    public readonly Vector4 X = new(m.M11, m.M21, m.M31, m.M41);
    public readonly Vector4 Y = new(m.M12, m.M22, m.M32, m.M42);
    public readonly Vector4 Z = new(m.M13, m.M23, m.M33, m.M43);

    public Vector3 Translation => new(X.W, Y.W, Z.W);
}
