/*
 * Moves the badge with tweens: the type picks a motion, which repeats forever with a rest in
 * between. Heights are measured from the badge's vertical place at the moment the animation is
 * set, so its location must be set before. The running animation is kept in a field, so that a new
 * one can kill it first and the two do not fight over the same values.
 */
namespace Ruckzam.Game.Menus.Badges;

public enum NotificationAnimationType { Still, JumpAndShake, Shake, MultiJump, Wave }

public sealed partial class Notification
{
    private const float REST_SECONDS = 10;
    private const float JUMP_HEIGHT = 50;

    private Tween? animationSequence;

    /// <summary>It moves about the place that the badge has now. Still stops nothing.</summary>
    public void SetNotificationAnimation(NotificationAnimationType animationType)
    {
        if (animationType == NotificationAnimationType.Still) return;

        animationSequence?.Kill();
        var y = Rect.AnchoredY;
        animationSequence = animationType switch
        {
            NotificationAnimationType.JumpAndShake => Repeat(JumpAndShake(y)),
            NotificationAnimationType.Shake => Repeat(new Sequence(this).AppendInterval(0.25f).Append(Shake())),
            NotificationAnimationType.MultiJump => Repeat(new Sequence(this).AppendInterval(1).Append(Jumps(y, count: 3))),
            _ => Wave(y),
        };
    }

    /// <summary>Swells, floats up and ends hidden. The rise is not undone.</summary>
    public void DisableNotification() => new Sequence(this)
        .Append(Node.TweenScale(1.75f, 0.25f).Eased(Ease.Linear))
        .Append(Node.TweenScale(0.5f, 0.25f).Eased(Ease.Linear))
        .Join(Rect.TweenAnchoredY(Rect.AnchoredY + 90, 0.35f).Eased(Ease.Linear))
        .OnComplete(() =>
        {
            Node.IsActive = false;
            // The scale is put back so that the badge has its full size when it is shown again.
            Node.LocalScale = Vector3.One;
        });

    private static Tween Repeat(Sequence motion) => motion.AppendInterval(REST_SECONDS).Looped(Tween.FOREVER);

    private Sequence JumpAndShake(float y) => new Sequence(this)
        .AppendInterval(1)
        .Append(Rect.TweenAnchoredY(y + JUMP_HEIGHT, 0.1f).Eased(Ease.OutQuint)).Join(Node.TweenScale(1.25f, 0.1f))
        .AppendInterval(0.15f)
        .Append(Shake())
        .Append(Rect.TweenAnchoredY(y, 0.1f).Eased(Ease.OutQuint)).Join(Node.TweenScale(1, 0.1f));

    /// <summary>
    /// In one second t goes from 0 to 1: the sine makes five full swings, and 1 - t shrinks their
    /// 30 degrees to nothing, so the badge ends upright.
    /// </summary>
    private Tween Shake() => Tween
        .Value(this, 0, 1, 1, t => Node.LocalAngles = new Vector3(0, 0, 30 * MathF.Sin(10 * MathF.PI * t) * (1 - t)))
        .Eased(Ease.Linear);

    /// <summary>
    /// Each whole unit of jump is one parabola, as 4x(1 - x) is 0 at both ends and 1 in the middle:
    /// at 0.5 the badge is 50 above y. At the end the remainder is 0, so it lands on y.
    /// </summary>
    private Tween Jumps(float y, int count) => Tween
        .Value(this, 0, count, 1, jump => Rect.AnchoredY = y + 4 * JUMP_HEIGHT * (jump % 1) * (1 - jump % 1))
        .Eased(Ease.Linear);

    // One tween over the rise and the rest, since a sequence cannot play backwards.
    private Tween Wave(float y)
    {
        // The value runs to length in length seconds, so it is the time itself: at 0.25 the badge
        // is halfway up, at 22.5.
        const float rise = 0.5f, length = rise + REST_SECONDS;
        return Tween.Value(this, 0, length, length, time => Rect.AnchoredY = y + 45 * Ease.InOutSine.At(time / rise))
            .Eased(Ease.Linear).Looped(Tween.FOREVER, LoopMode.Yoyo);
    }
}
