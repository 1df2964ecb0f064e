namespace Ruckzam.Engine.Particles;

/// <summary>A tapering streak along the way its node has come. It starts afresh whenever it is enabled.</summary>
public sealed class Trail : Ribbon
{
    const int MARKS = 16;

    // Oldest first; the last one follows the node until it is time to leave it behind.
    readonly List<(Vector3 Place, double Time)> marks = new(MARKS + 3);

    /// <summary>How many seconds of game time the streak reaches back.</summary>
    public required float Duration { get; init; }

    public void Clear() => marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnPresent()
    {
        while (marks.Count > 1 && Strength(1) <= 0)
            marks.RemoveAt(0);
        if (marks.Count > 1 && marks[^1].Time - marks[^2].Time < Duration / MARKS)
            marks.RemoveAt(marks.Count - 1);
        marks.Add((Node.Position, Time.ExactNow));
    }

    protected override void Paint(Batch batch, in PaintView view)
    {
        Joint from = default;
        for (int i = 0; i < marks.Count; i++)
        {
            var direction = marks[Math.Min(i + 1, marks.Count - 1)].Place - marks[Math.Max(i - 1, 0)].Place;
            var to = new Joint(marks[i].Place, Across(direction, view) * Strength(i), Strength(i));
            if (i > 0 && to.Place != from.Place)
                PaintStretch(batch, from, to);
            from = to;
        }
    }

    float Strength(int mark) => Maths.Clamp01(1 - (float)(Time.ExactNow - marks[mark].Time) / Duration);
}
