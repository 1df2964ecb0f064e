namespace Ruckzam.Content.Levels.Pause;

/// <summary>Keeps a pinned widget midway between the screen's sides, wherever its parent is.</summary>
internal sealed class ScreenCentred : Component
{
    protected override void OnAfterFrame() =>
        Node.Get<UiRect>().AnchoredX = (Display.Size.X / 2 - Node.Parent!.Position.X) / Canvas.ScaleFactor;
}
