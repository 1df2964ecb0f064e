/*
 * Adds angle-based construction, comparison and read-out to the quaternion. Euler and EulerAngles
 * are inverses up to the choice of equivalent angles, so their axis order and signs must change
 * together. Facing follows the same signs: a positive x angle tips forward downwards.
 */
namespace Ruckzam.Engine.Geometry;

/// <summary>Euler angles are degrees and apply z, then x, then y. In <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DEG_TO_RAD, x * Maths.DEG_TO_RAD, z * Maths.DEG_TO_RAD);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DEG_TO_RAD);

        /// <summary>Turns z onto the direction without rolling; no turn for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            direction.LengthSquared() < 1e-12f
                ? Quaternion.Identity
                : Quaternion.CreateFromYawPitchRoll(
                    MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ.Length()), 0);

        public static float Angle(Quaternion a, Quaternion b)
        {
            // The turn that leads from a to b. Its vector part has the length of the half angle's
            // sine, and its w is the cosine. As q and -q are the same rotation, the sign of w is
            // dropped, which keeps the result within 0 to 180.
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RAD_TO_DEG;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            // With 90 degrees to go and 30 allowed, this goes a third of the way. Equal rotations
            // return early, before a division by zero.
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Each angle lies in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.UnitX, q * Vector3.UnitY, q * Vector3.UnitZ);
                var level = forward.XZ.Length();
                // Looking straight up or down, forward has no heading, and yaw and roll turn about
                // the same line. The whole turn is then read from the right axis as yaw, with roll
                // 0.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(Degrees(MathF.Atan2(-forward.Y, level)), Degrees(yaw), Degrees(roll));
            }
        }
    }

    /// <summary>
    /// Rounding can leave a tiny negative angle, which would wrap to about 360 instead of 0. A real
    /// -30 becomes 330.
    /// </summary>
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.RAD_TO_DEG, 360);
}
