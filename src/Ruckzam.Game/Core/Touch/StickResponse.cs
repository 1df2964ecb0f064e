namespace Ruckzam.Game.Core.Touch;

public static class StickResponse
{
    private const float DEAD_ZONE = 0.001f;

    /// <summary>Keeps the direction of a deflection and reshapes its length, from 0 to 1, by the curve.</summary>
    public static Vector2 ApplyInputCurve(Vector2 input, Ease curve) =>
        input.Length() is > DEAD_ZONE and var length ? input / length * curve.At(length) : Vector2.Zero;
}
