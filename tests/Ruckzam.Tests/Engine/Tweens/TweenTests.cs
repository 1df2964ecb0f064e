/*
 * Checks how tweens and sequences play, overlap and end. Each test opens a bare node, starts
 * tweens on it and lets the driver play time, then compares the node's values and the callbacks
 * that came.
 */
namespace Ruckzam.Tests.Engine.Tweens;

public class TweenTests
{
    [Fact]
    public void A_tween_eases_out_outlives_deactivation_and_ends_silently_with_its_target() => Fresh.Run(game =>
    {
        game.Open(new Node("Box").As(out var box));
        var completed = false;
        var tween = box.TweenLocalY(4, 1).OnComplete(() => completed = true);
        box.IsActive = false;
        game.Wait(0.5f);
        // Halfway in time the tween has gone 1 - 0.5 * 0.5 = 0.75 of its way, and 0.75 * 4 = 3.
        Assert.Equal(3, box.LocalPosition.Y, 1e-3f);

        box.Destroy();
        game.Wait(1);
        Assert.False(completed || tween.IsActive);
    });

    [Fact]
    public void The_later_tween_writes_last_and_only_real_time_ones_run_in_a_pause() => Fresh.Run(game =>
    {
        game.Open(new Node("Box").As(out var box));
        box.TweenLocalY(1, 0.5f);
        box.TweenLocalY(2, 0.5f);
        game.Wait(0.5f);
        Time.Scale = 0;
        // As the newest tween on Y it would win if it ran, so a Y of 2 shows that it stood still.
        box.TweenLocalY(9, 0.5f);
        box.TweenScale(3, 0.5f).InRealTime();
        game.Wait(1);
        Assert.Equal((2f, 3f), (box.LocalPosition.Y, box.LocalScale.X));
    });

    [Fact]
    public void A_sequence_keeps_its_order_loops_and_can_be_run_again() => Fresh.Run(game =>
    {
        game.Open(new Node("Box").As(out var box));
        List<string> calls = [];
        var sequence = new Sequence(box).Append(box.TweenLocalY(2, 0.2f)).AppendCall(() => calls.Add($"top {box.LocalPosition.Y}"))
            .AppendInterval(0.1f).Append(box.TweenLocalY(0, 0.2f)).AppendCall(() => calls.Add($"bottom {box.LocalPosition.Y}"))
            .Looped(2).OnComplete(() => calls.Add("done"));
        // One round takes 0.2 + 0.1 + 0.2 = 0.5 seconds, so two rounds just fit.
        game.Wait(1);
        Assert.Equal(["top 2", "bottom 0", "top 2", "bottom 0", "done"], calls);

        sequence.Restart();
        // This is past the first tween and its call but still within the interval, so killing the
        // node's tweens has to end the sequence too.
        game.Wait(0.25f);
        box.KillTweens();
        game.Wait(1);
        Assert.Equal(["top 2"], calls[5..]);
    });
}
