/*
 * Turns linear progress into eased progress. At settles both ends first, then picks a formula;
 * most out and in-out curves come from their in curve through Out and InOut, which call At again.
 * Linear has no arm of its own and falls through to t.
 */
namespace Ruckzam.Engine.Tweens;

public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    OutQuint, InBack, OutBack, InOutBack, OutElastic, OutBounce,
}

public static class Easing
{
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The eased progress: 0 at 0 and 1 at 1, and beyond them for the eases that overshoot.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => InBack(t, OVERSHOOT),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>Out-back with another swing than the usual one of about 1.7.</summary>
    public static float OutBack(float t, float overshoot) => 1 - InBack(1 - t, overshoot);

    /// <summary>
    /// Negative until t passes overshoot / (overshoot + 1), about 0.63 for OVERSHOOT.
    /// </summary>
    private static float InBack(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// Mirrors the in curve both ways: for InQuad, t = 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    private static float Bounce(float x)
    {
        // Each floor makes neighbouring arcs meet at 1: at x = 2 both 0.5² + 0.75 and 0.25² +
        // 0.9375 are 1.
        var (middle, floor) = x switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - middle) * (x - middle) + floor;
    }
}
