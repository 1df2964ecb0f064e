namespace Ruckzam.Game.Core.Blending;

/// <summary>Fades a canvas group in and out. The group takes touches only while it is fully shown.</summary>
public sealed class CanvasVisibilityController : Component
{
    private const float SNAP_DISTANCE = 0.01f;
    private const float TOUCHABLE_ALPHA = 0.99f;

    public required bool startHidden;

    /// <summary>In game time it freezes during a pause: a panel shown in a pause needs real time.</summary>
    public readonly BlendableFloat alpha = new() { smoothing = 15 };

    private CanvasGroup canvas = null!;

    public void Show() => alpha.targetValue = 1;

    public void Hide() => alpha.targetValue = 0;

    public void Toggle() => alpha.targetValue = alpha.targetValue < 0.5f ? 1 : 0;

    protected override void OnCreate()
    {
        canvas = Node.GetInChildren<CanvasGroup>();
        alpha.currentValue = alpha.targetValue = startHidden ? 0 : 1;
        Apply();
    }

    protected override void OnAfterFrame()
    {
        alpha.Blend();
        if (MathF.Abs(alpha.currentValue - alpha.targetValue) < SNAP_DISTANCE) alpha.currentValue = alpha.targetValue;
        Apply();
    }

    private void Apply()
    {
        canvas.Alpha = alpha.currentValue;
        canvas.BlocksInput = alpha.currentValue > TOUCHABLE_ALPHA;
    }
}
