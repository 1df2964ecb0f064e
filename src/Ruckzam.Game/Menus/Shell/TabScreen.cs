using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Blending;

namespace Ruckzam.Game.Menus.Shell;

/// <summary>The manager of a tab's screen. It lies on the screen's node, beside the fader.</summary>
public abstract class TabScreen<T> : MonoSingleton<T> where T : TabScreen<T>
{
    protected CanvasVisibilityController canvasVisibility => field ??= Node.Get<CanvasVisibilityController>();

    public virtual void Show() => canvasVisibility.Show();

    public void Hide() => canvasVisibility.Hide();
}
