/*
 * Polls the canvas group's alpha and touches the canvas only when the alpha crosses the threshold.
 */
namespace Ruckzam.Game.Menus.Popups;

/// <summary>Switches a popup's canvas off while it is invisible.</summary>
public sealed class PopupRenderOptimizer : Component
{
    private const float VISIBLE_ALPHA = 0.01f;

    private Canvas canvas = null!;
    private CanvasGroup canvasGroup = null!;
    private bool culled;

    protected override void OnCreate()
    {
        canvas = Node.Get<Canvas>();
        canvasGroup = Node.Get<CanvasGroup>();
    }

    protected override void OnUpdate()
    {
        // At exactly 0.01 neither test holds, so the canvas keeps its current state.
        var hasCrossed = culled ? canvasGroup.Alpha > VISIBLE_ALPHA : canvasGroup.Alpha < VISIBLE_ALPHA;
        if (!hasCrossed) return;

        culled = !culled;
        canvas.Enabled = !culled;
    }
}
