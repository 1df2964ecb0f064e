namespace Ruckzam.Content.Theme;

/// <summary>Gives a scroll view the height of its content, up to a limit.</summary>
public sealed class ScrollFitter : Component
{
    public required float maxHeight;

    protected override void OnAfterFrame() => Node.Rect.Height = MathF.Min(Node.Get<ScrollView>().Content.Size.Y, maxHeight);
}
