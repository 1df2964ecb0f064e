/*
 * Blends the slopes of the four whole-number corners around a point, each hashed from its
 * coordinates alone, so the same point gives the same value in every run.
 */
namespace Ruckzam.Engine.Geometry;

/// <summary>Smooth gradient noise from 0 to 1, with features about one unit across. It draws on no random stream.</summary>
public static class Noise
{
    public static float At(float x, float y)
    {
        var (left, bottom) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        float Row(int row) => float.Lerp(Slope(left, row, x, y), Slope(left + 1, row, x, y), Fade(x - left));
        // The blend reaches at most √½ either way; dividing by √2 fits it to ±0.5.
        return 0.5f + float.Lerp(Row(bottom), Row(bottom + 1), Fade(y - bottom)) / MathF.Sqrt(2);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cornerX, int cornerY, float x, float y)
    {
        // Overflow is expected here: the wrapped bits scatter neighbouring corners.
        var hash = (uint)(cornerX * 374761393 + cornerY * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * (x - cornerX) + sin * (y - cornerY);
    }
}
