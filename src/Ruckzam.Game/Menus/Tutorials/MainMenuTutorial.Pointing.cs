namespace Ruckzam.Game.Menus.Tutorials;

// What the three tutorials share: the hand, the spotlight, and the hole through which taps reach one control.
public sealed partial class MainMenuTutorial
{
    /// <summary>The spotlight closes in from the first scale to the second.</summary>
    public const float WIDE_MASK_SCALE = 20, RESTING_MASK_SCALE = 1.5f;

    private const float RAYCAST_MASK_SCALE = 0.9f;
    private const float SPOTLIGHT_MARGIN = 18;
    private const float LONGEST_COVERED_SECONDS = 1.5f;

    public required Node indicator;
    public required Node tutorialPanel;
    public required UiRect tutorialRaycastMask;
    public required UiRect tutorialMask;

    private Tween? indicatorTween;
    private Node? pointedControl;
    private float coveredSeconds;

    public static float GetCanvasScale() => Canvas.ScaleFactor;

    public IEnumerator<Wait> UpdateIndicator(Node target, int framesToDelay)
    {
        if (framesToDelay > 0) yield return Wait.Frames(framesToDelay);

        indicatorTween?.Kill();
        var scale = GetCanvasScale();
        indicator.IsActive = true;
        indicator.Position = MiddleOf(target) + new Vector3(-100, 100, 0) * scale;
        indicatorTween = indicator.TweenLocalPosition(indicator.LocalPosition + new Vector3(-25, 50, 0) * scale, 0.65f)
            .Eased(Ease.InOutCubic).Looped(Tween.FOREVER, LoopMode.Yoyo);
    }

    public void SetRaycastMask(Vector3 position, Vector3 scale)
    {
        tutorialRaycastMask.Node.LocalScale = scale * RAYCAST_MASK_SCALE;
        tutorialRaycastMask.Node.Position = position;
    }

    /// <summary>Moves spotlight and hole onto a control, and sizes them to take in all of it and none of its neighbours.</summary>
    /// <param name="drop">How far below the control's pivot they lie, in canvas units.</param>
    public void Frame(Node control, float drop = 0)
    {
        pointedControl = control;
        var rect = control.Get<UiRect>();
        rect.LayOutNow();
        var size = rect.Size + 2 * Vector2.Abs(rect.Local.Center + new Vector2(0, drop));
        tutorialRaycastMask.SizeDelta = size / RAYCAST_MASK_SCALE;
        tutorialMask.SizeDelta = (size + new Vector2(2 * SPOTLIGHT_MARGIN)) / RESTING_MASK_SCALE;

        var position = control.Position + Vector3.Down * (drop * GetCanvasScale());
        tutorialMask.Node.Position = position;
        SetRaycastMask(position, Vector3.One);
    }

    // Whatever comes to cover the control must stay closable, so the panel stands aside until the control is back.
    protected override void OnUpdate()
    {
        if (pointedControl is null) return;

        coveredSeconds = IsWithinReach(pointedControl) ? 0 : coveredSeconds + Time.Delta;
        tutorialPanel.IsActive = coveredSeconds < LONGEST_COVERED_SECONDS;
    }

    private static Vector3 MiddleOf(Node control) => control.ToWorld(new Vector3(control.Get<UiRect>().Local.Center, 0));

    private static bool IsWithinReach(Node control) =>
        !control.IsDestroyed && Canvases.HitTest(MiddleOf(control).XY)?.IsUnder(control) == true;

    private void ShowPanel()
    {
        indicator.IsActive = false;
        tutorialPanel.IsActive = true;
    }

    private void HidePanel()
    {
        (pointedControl, coveredSeconds) = (null, 0);
        tutorialPanel.IsActive = false;
        indicatorTween?.Kill();
    }
}
