/*
 * Drives the counter's visual side with tweens and one routine. Gains go through
 * CloneResourceIcon, then MoveCloneAndCollect, which calls ModifyResource only on arrival;
 * spending goes the other way round, changing the count first and then running FlyToTarget. Clones
 * share the icon's parent, so the icon's local position is also theirs to fly to. World positions
 * pass through OnScreen before use.
 */
namespace Ruckzam.Game.Core.Currencies;

// The counter's flash, and the copies of its icon that fly between it and the world.
public sealed partial class ResourceController
{
    public delegate void ResourceAddCallbackDelegate();

    public delegate void ResourceSpendCallbackDelegate(Node spendTarget);

    private const float FLIGHT_DELAY = 0.25f;
    private const float FLIGHT_DURATION = 0.5f;
    private const float SINGLE_ICON_SCALE = 1.5f;

    private static readonly Color gainColor = new(0, 1, 0);
    private static readonly Color lossColor = new(1, 0, 0);

    /// <summary>An icon flies from the world to the counter, and the count changes when it arrives.</summary>
    public void AddResource(int amount, Vector3 worldPos, bool showAmount, ResourceAddCallbackDelegate? callback = null)
    {
        var clone = CloneResourceIcon(SINGLE_ICON_SCALE).Node;
        clone.Position = OnScreen(worldPos);
        MoveCloneAndCollect(amount, clone, callback);
    }

    /// <summary>Icons burst out and fly in. The last one made carries the whole amount and the callback.</summary>
    public void AddScatteredResource(int amount, Vector3 worldPos, int iconCount, float scatterScale,
        ResourceAddCallbackDelegate? callback = null, Camera? cam = null)
    {
        var origin = OnScreen(worldPos, cam);
        // iconCount must be at least 1: with no last icon the amount is not added and the callback
        // doesn't run.
        for (var i = 0; i < iconCount; i++)
        {
            var isLast = i == iconCount - 1;
            var clone = CloneResourceIcon(1).Node;
            clone.Position = origin;
            var direction = Quaternion.Euler(0, 0, Rng.Range(0f, 360f)) * Vector3.Up;
            // On a display 1000 wide and with a scatterScale of 1, an icon lands 100 to 400 from
            // the origin.
            var distance = Rng.Range(0.1f, 0.4f) * Display.Size.X * scatterScale;
            // Bursts last 0.4 to 0.6 seconds, so the icon with the amount needn't be the last to
            // arrive.
            clone.TweenPosition(origin + direction * distance, 0.5f + Rng.Range(-0.1f, 0.1f)).Eased(Ease.OutCubic)
                .OnComplete(() => MoveCloneAndCollect(isLast ? amount : 0, clone, isLast ? callback : null));
        }
    }

    /// <summary>Spends at once; the callback runs when an icon has flown from the counter to the target.</summary>
    public bool TrySpendResource(int amount, Node spendTarget, ResourceSpendCallbackDelegate? callback, bool showAmount)
    {
        // When this fails no icon flies and the callback doesn't run.
        if (!TrySpendResource(amount, skipAnimation: false)) return false;

        StartRoutine(FlyToTarget(CloneResourceIcon(SINGLE_ICON_SCALE).Node, spendTarget, callback));
        return true;
    }

    /// <summary>A copy beside the icon, which pops up to <paramref name="scale"/>.</summary>
    public UiRect CloneResourceIcon(float scale)
    {
        var rect = new UiRect { SizeDelta = resourceIcon.Rect.Size, IgnoresLayout = true };
        var picture = new Image { Sprite = iconSprite, KeepsAspect = true, TakesInput = false };
        var clone = new Node(resourceIcon.Node.Name + " copy", rect, picture).Scaled(0).Spawn(resourceIcon.Node.Parent);
        clone.LocalPosition = resourceIcon.Node.LocalPosition;
        clone.TweenScale(scale, 0.1f);
        return rect;
    }

    private void AnimateIconAndText(Color color)
    {
        const float SQUEEZED = 0.55f;
        Tween.Value(resourceCountText, 0, 1, 0.5f, t => resourceCountText.Color = Color.Lerp(color, Color.White, t));
        // The way back is eased inside its callback, where OutBack shapes t, so that tween itself
        // is linear. The scale goes from 0.55 past 1 and settles at 1.
        Tween.Value(resourceIcon, 1, SQUEEZED, 0.05f, ScaleIcon).Eased(Ease.OutCubic).OnComplete(() =>
            Tween.Value(resourceIcon, 0, 1, 0.2f, t => ScaleIcon(float.Lerp(SQUEEZED, 1, Easing.OutBack(t, overshoot: 2))))
                .Eased(Ease.Linear));

        void ScaleIcon(float scale) => resourceIcon.Node.LocalScale = new Vector3(scale);
    }

    private void MoveCloneAndCollect(int amount, Node clone, ResourceAddCallbackDelegate? callback)
    {
        clone.TweenLocalPosition(resourceIcon.Node.LocalPosition, FLIGHT_DURATION).Eased(Ease.InOutCubic).Delayed(FLIGHT_DELAY)
            .OnComplete(() =>
            {
                // Scattered icons other than the last bring 0, so they flash the counter without
                // adding to it.
                ModifyResource(amount);
                AnimateIconAndText(gainColor);
                callback?.Invoke();
            });
        clone.TweenScale(0, 0.1f).Delayed(FLIGHT_DELAY + FLIGHT_DURATION);
        clone.Destroy(2);
    }

    private IEnumerator<Wait> FlyToTarget(Node clone, Node spendTarget, ResourceSpendCallbackDelegate? callback)
    {
        // Shrinks from 0.7 to 0.85 seconds, overlapping the end of the flight at 0.75.
        clone.TweenScale(0, 0.15f).Delayed(0.7f);
        yield return Wait.Seconds(FLIGHT_DELAY);

        var start = resourceIcon.Node.Position;
        for (var t = 0f; t < FLIGHT_DURATION; t += Time.Delta)
        {
            // The target is projected again on each pass, so the icon follows it when it or the
            // camera moves.
            clone.Position = Vector3.Lerp(start, OnScreen(spendTarget.Position), Ease.InQuad.At(t / FLIGHT_DURATION));
            yield return Wait.Frame;
        }

        // The loop stops before t makes a full share of 1, so the end point is set here.
        clone.Position = OnScreen(spendTarget.Position);
        yield return Wait.Frame;

        clone.IsActive = false;
        clone.Destroy(1);
        callback?.Invoke(spendTarget);
    }

    /// <summary>
    /// Without a camera given, the main one must exist.
    /// </summary>
    private static Vector3 OnScreen(Vector3 worldPos, Camera? cam = null) =>
        (cam ?? Camera.Main!).WorldToScreen(worldPos) with { Z = 0 };
}
