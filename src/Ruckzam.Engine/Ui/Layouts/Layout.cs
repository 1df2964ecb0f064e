namespace Ruckzam.Engine.Ui.Layouts;

/// <summary>Places the active children of its node that do not ignore layout.</summary>
public abstract class Layout : Component
{
    public float Spacing { get; set => field = Changed(value); }

    /// <summary>Where the children lie in spare room: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Alignment { get; set => field = Changed(value); } = new(0.5f);

    /// <summary>The room that the children need, without padding.</summary>
    internal abstract float Measure(UiRect rect, int axis);

    internal abstract void Arrange(UiRect rect, int axis, float start, float length);

    private protected T Changed<T>(T value)
    {
        Node?.Find<UiRect>()?.Invalidate();
        return value;
    }
}
