namespace Ruckzam.Game.Core.Toolkit;

public static class KavroUtilities
{
    private static readonly Vector3 redHSV = new(0, 1, 1);
    private static readonly Vector3 greenHSV = new(1 / 3f, 1, 1);

    /// <summary>Approaches <paramref name="to"/> at <paramref name="lambda"/> per second, whatever the frame rate.</summary>
    public static float Decay(float from, float to, float lambda, float dt)
    {
        var snapDistance = MathF.Max(0.000001f * MathF.Max(MathF.Abs(from), MathF.Abs(to)), 8 * float.Epsilon);
        if (MathF.Abs(to - from) < snapDistance) return to;

        return from + (to - from) * Math.Clamp(1 - MathF.Exp(-lambda * dt), 0, 1);
    }

    public static Vector3 Decay(Vector3 from, Vector3 to, float lambda, float dt) =>
        new(Decay(from.X, to.X, lambda, dt), Decay(from.Y, to.Y, lambda, dt), Decay(from.Z, to.Z, lambda, dt));

    public static Vector2 DecayVector2(Vector2 from, Vector2 to, float lambda, float dt) =>
        new(Decay(from.X, to.X, lambda, dt), Decay(from.Y, to.Y, lambda, dt));

    /// <summary>An arc whose top lies half of <paramref name="height"/> above the line. Past its ends it falls on.</summary>
    public static Vector3 ParabolicLerp(Vector3 start, Vector3 end, float height, float t)
    {
        return start + (end - start) * Math.Clamp(t, 0, 1) + new Vector3(0, ParabolaFunction(t, height), 0);

        static float ParabolaFunction(float x, float h) => 2 * h * x - 2 * h * x * x;
    }

    public static Quaternion ShortestRotation(Quaternion from, Quaternion to) =>
        to * Quaternion.Inverse(Quaternion.Dot(from, to) < 0 ? from.ScalarMultiply(-1) : from);

    /// <summary>A random point in a horizontal disk of radius <paramref name="scale"/>.</summary>
    public static Vector3 InsideUnitCircle(float scale)
    {
        var point = Rng.InsideUnitCircle * scale;
        return new Vector3(point.X, 0, point.Y);
    }

    /// <summary>A random horizontal unit direction.</summary>
    public static Vector3 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(0f, 360f)));
        return new Vector3(sin, 0, cos);
    }

    public static Color LerpFromRedToGreen(float t)
    {
        var hsv = Vector3.Lerp(redHSV, greenHSV, Math.Clamp(t, 0, 1));
        return Color.FromHsv(hsv.X, hsv.Y, hsv.Z);
    }

    /// <param name="lineDir">Of unit length.</param>
    public static Vector3 ClosestPointOnLine(Vector3 lineDir, Vector3 lineOrigin, Vector3 point) =>
        lineOrigin + lineDir * Vector3.Dot(lineDir, point - lineOrigin);
}
