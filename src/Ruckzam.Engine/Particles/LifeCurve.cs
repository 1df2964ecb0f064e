namespace Ruckzam.Engine.Particles;

/// <summary>A factor over a particle's life: straight lines through evenly spaced values, from birth to death.</summary>
public sealed class LifeCurve(params float[] values)
{
    public static readonly LifeCurve Steady = new(1, 1);
    public static readonly LifeCurve Falling = new(1, 0);
    public static readonly LifeCurve LateFall = new(1, 1, 0.85f, 0);
    public static readonly LifeCurve InAndOut = new(0, 1, 1, 0.6f, 0);
    public static readonly LifeCurve Pop = new(0.45f, 1, 0.95f, 0.8f, 0.5f, 0);
    public static readonly LifeCurve Swell = new(0.2f, 0.62f, 0.84f, 0.95f, 1);

    /// <param name="life">From 0 to 1.</param>
    public float At(float life)
    {
        float place = life * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], place - index);
    }
}
