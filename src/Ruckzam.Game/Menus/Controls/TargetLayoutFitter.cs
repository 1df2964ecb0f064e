/*
 * Copies the target's size after each frame, and leaves its own size alone while there is no
 * target.
 */
namespace Ruckzam.Game.Menus.Controls;

/// <summary>Keeps its rectangle as large as another.</summary>
public sealed class TargetLayoutFitter : Component
{
    public required UiRect? target;

    protected override void OnAfterFrame()
    {
        if (target is null) return;

        var rect = Node.Get<UiRect>();
        (rect.Width, rect.Height) = (target.Size.X, target.Size.Y);
    }
}
