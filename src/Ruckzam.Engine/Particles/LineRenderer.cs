namespace Ruckzam.Engine.Particles;

/// <summary>A straight line between two points of the world: a beam, an aiming line, a chain.</summary>
public sealed class LineRenderer : Ribbon
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>Repeats the sprite along the line, as for links, in place of stretching it.</summary>
    public bool Repeats { get; init; }

    protected override void Paint(Batch batch, in PaintView view)
    {
        var across = Across(To - From, view);
        float stretches = Repeats ? MathF.Ceiling(Vector3.Distance(From, To) / (Width * Sprite.Size.X / Sprite.Size.Y)) : 1;
        for (int i = 0; i < stretches; i++)
            PaintStretch(batch, JointAt(i), JointAt(i + 1));

        Joint JointAt(int index) => new(Vector3.Lerp(From, To, index / stretches), across);
    }
}
