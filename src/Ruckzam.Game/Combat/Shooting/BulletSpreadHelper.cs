/*
 * Turns a bullet count and a spacing angle into directions around the forward axis, written into
 * one shared buffer that the next call overwrites.
 */
namespace Ruckzam.Game.Combat.Shooting;

public static class BulletSpreadHelper
{
    private const float MAX_PAIR_ANGLE = 17;
    private const float MAX_TOTAL_ANGLE = 360;

    private static readonly Vector3[] directionBuffer = new Vector3[100];

    /// <summary>A fan around the forward axis, from the middle outward. Valid until the next call.</summary>
    public static ReadOnlySpan<Vector3> CalculateDirections(int bulletCount, float angle)
    {
        if ((bulletCount - 1) * angle > MAX_TOTAL_ANGLE) angle = MAX_TOTAL_ANGLE / bulletCount;
        var halfPair = MathF.Min(angle, MAX_PAIR_ANGLE) / 2;
        for (var k = 0; k < bulletCount; k++)
        {
            // Three bullets at 10 degrees give 0, -10 and 10; four give 5, -5, 15 and -15, since
            // halfPair is then 5.
            var outward = bulletCount % 2 == 1 ? angle * ((k + 1) / 2) : angle * (k / 2) + halfPair;
            directionBuffer[k] = Quaternion.Euler(0, k % 2 == 0 ? outward : -outward, 0) * Vector3.Forward;
        }

        return directionBuffer.AsSpan(0, bulletCount);
    }
}
