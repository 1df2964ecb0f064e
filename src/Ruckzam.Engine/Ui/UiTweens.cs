/*
 * Extension methods that animate one property of a UI element towards a target value. They hand
 * Tween.Property a getter, a setter and an interpolation function, so they differ only in the
 * property and the type of its value. The punch is the exception: it passes an offset in place of
 * a target, and its curve decides where the rect goes.
 */
namespace Ruckzam.Engine.Ui;

public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.Property(group, g => g.Alpha, (g, v) => g.Alpha = v, to, duration, float.Lerp);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.Property(image, i => i.FillAmount, (i, v) => i.FillAmount = v, to, duration, float.Lerp);

    extension(Graphic graphic)
    {
        public Tween TweenAlpha(float to, float duration) =>
            Tween.Property(graphic, g => g.Alpha, (g, v) => g.Alpha = v, to, duration, float.Lerp);

        public Tween TweenColor(Color to, float duration) =>
            Tween.Property(graphic, g => g.Color, (g, v) => g.Color = v, to, duration, Color.Lerp);
    }

    /// <summary>
    /// The punch's factor is sin(t * swings * pi) * (1 - t), which is 0 at both ends for a whole
    /// number of swings. With 3 swings it is about 0.83 at t = 1/6, then -0.5 at t = 1/2, so the
    /// swings change sides and shrink.
    /// </summary>
    extension(UiRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.Property(rect, r => r.AnchoredPosition, (r, v) => r.AnchoredPosition = v, to, duration, Vector2.Lerp);

        public Tween TweenAnchoredX(float to, float duration) =>
            Tween.Property(rect, r => r.AnchoredX, (r, v) => r.AnchoredX = v, to, duration, float.Lerp);

        public Tween TweenAnchoredY(float to, float duration) =>
            Tween.Property(rect, r => r.AnchoredY, (r, v) => r.AnchoredY = v, to, duration, float.Lerp);

        public Tween TweenWidth(float to, float duration) =>
            Tween.Property(rect, r => r.Width, (r, v) => r.Width = v, to, duration, float.Lerp);

        public Tween TweenHeight(float to, float duration) =>
            Tween.Property(rect, r => r.Height, (r, v) => r.Height = v, to, duration, float.Lerp);

        // One tween covers both axes and writes them together through SizeDelta, whereas
        // TweenWidth and TweenHeight set one axis apiece.
        public Tween TweenSize(Vector2 to, float duration) =>
            Tween.Property(rect, r => new Vector2(r.Width, r.Height), (r, v) => r.SizeDelta = v, to, duration, Vector2.Lerp);

        /// <summary>Swings the anchored position out by <paramref name="punch"/> and lets it settle where it was.</summary>
        public Tween TweenPunch(Vector2 punch, float duration, int swings = 3) =>
            Tween.Property(rect, r => r.AnchoredPosition, (r, v) => r.AnchoredPosition = v, punch, duration,
                (from, by, t) => from + by * (MathF.Sin(t * swings * MathF.PI) * (1 - t))).Eased(Ease.Linear);
    }
}
