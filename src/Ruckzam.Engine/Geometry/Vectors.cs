namespace Ruckzam.Engine.Geometry;

/// <summary>Space is x right, y up, z forward; angles are degrees.</summary>
public static class Vectors
{
    private const float TINY = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > TINY and var length ? v / length : Vector3.Zero;

        /// <summary>The vector laid in the ground plane.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 Limited(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RAD_TO_DEG;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
    }

    extension(Vector2 v)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.Length() is > TINY and var length ? v / length : Vector2.Zero;

        /// <summary>The vector laid in the ground plane: y becomes z.</summary>
        public Vector3 OnGround => new(v.X, 0, v.Y);

        public Vector2 Limited(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;
    }
}
