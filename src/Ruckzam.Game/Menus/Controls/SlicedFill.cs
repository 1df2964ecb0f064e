namespace Ruckzam.Game.Menus.Controls;

/// <summary>A bar that is filled by its width, so that its rounded ends keep their shape.</summary>
public sealed class SlicedFill : Component
{
    private const float EMPTY_BELOW = 0.01f;

    public float minRatio = 0.02f;
    public required UiRect fill;
    public float ratio;

    public void SetRatio(float shown) =>
        fill.Width = Node.Get<UiRect>().Size.X * (shown < EMPTY_BELOW ? 0 : MathF.Max(shown, minRatio));

    /// <summary>The authored ratio, not the one last set.</summary>
    public float GetRatio() => ratio;

    protected override void OnStart()
    {
        if (App.IsEditor) SetRatio(ratio);
    }
}
