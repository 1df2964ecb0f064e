namespace Ruckzam.Engine.Animation;

/// <summary>
/// Clips laid out on a line or a plane and mixed by where one or two float parameters stand. They play in step; the first
/// clip says whether they loop, and the strongest one raises its events.
/// </summary>
public sealed class ClipBlend(string? xParameter, string? yParameter, params (float X, float Y, Clip Clip)[] points)
{
    public ClipBlend(string parameter, params (float Value, Clip Clip)[] points)
        : this(parameter, null, [.. points.Select(point => (point.Value, 0f, point.Clip))]) { }

    public IReadOnlyList<Clip> Clips { get; } = [.. points.Select(point => point.Clip)];

    public static implicit operator ClipBlend(Clip clip) => new(null, null, (0, 0, clip));

    /// <summary>Each clip's weight falls from 1 at its own point to 0 at any other; together they make 1.</summary>
    internal void Weigh(Animator animator, Span<float> weights)
    {
        var at = new Vector2(Read(animator, xParameter), Read(animator, yParameter));
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            weights[i] = 1;
            for (var j = 0; j < points.Length; j++)
            {
                if (j == i)
                    continue;
                var toOther = Point(j) - Point(i);
                weights[i] = Math.Clamp(1 - Vector2.Dot(at - Point(i), toOther) / toOther.LengthSquared(), 0, weights[i]);
            }
            total += weights[i];
        }
        for (var i = 0; i < points.Length; i++)
            weights[i] /= total;
    }

    private Vector2 Point(int index) => new(points[index].X, points[index].Y);

    private static float Read(Animator animator, string? parameter) => parameter is null ? 0 : animator.GetFloat(parameter);
}
