/*
 * Keeps the popups' shared motions; both scalings run through Scale in real time, so a paused game
 * does not stop them.
 */
namespace Ruckzam.Game.Menus.Popups;

public static class PopupUtilities
{
    private const float DURATION = 0.5f;
    private const float OVERSHOOT = 2;
    private const float SHRUNK_SCALE = 0.001f;

    public static void BringToFront(Node node) => node.MoveToFront();

    public static void AnimateAppear(UiRect rectTransform) => Scale(rectTransform.Node, t => Easing.OutBack(t, OVERSHOOT));

    /// <summary>
    /// The appear curve backwards: t = 0 gives 1, t = 1 gives 0.001, never ending at zero.
    /// </summary>
    public static void AnimateDisappear(UiRect rectTransform) =>
        Scale(rectTransform.Node, t => float.Lerp(SHRUNK_SCALE, 1, Easing.OutBack(1 - t, OVERSHOOT)));

    private static void Scale(Node node, Func<float, float> scaleAt)
    {
        node.LocalScale = new Vector3(scaleAt(0));
        Tween.Value(node, 0, 1, DURATION, t => node.LocalScale = new Vector3(scaleAt(t))).Eased(Ease.Linear).InRealTime();
    }
}
