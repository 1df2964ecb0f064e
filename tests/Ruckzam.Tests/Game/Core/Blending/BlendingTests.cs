/*
 * Checks two components that ease values over time: a canvas fader and an animator's movement
 * blend. Each test builds a small node tree, advances frames and compares the eased value with one
 * worked out by hand.
 */
using Ruckzam.Game.Core.Blending;

namespace Ruckzam.Tests.Game.Core.Blending;

public class BlendingTests
{
    [Fact]
    public void A_fader_stands_still_in_a_pause_and_takes_touches_only_while_fully_shown() => Fresh.Run(game =>
    {
        game.Open(new Node("Panel", new CanvasGroup().As(out var group),
            new CanvasVisibilityController { startHidden = true }.As(out var fader)));
        Time.Scale = 0;
        fader.Toggle();
        game.Wait(1);
        Assert.Equal(0, group.Alpha);

        Time.Scale = 1;
        game.Wait(0.2f);
        // The approach is exponential at 15 per second: 0.2 s gives 1 - e^-3, about 0.95, not yet
        // enough to take touches.
        Assert.Equal(1 - MathF.Exp(-3), group.Alpha, 1e-3f);
        Assert.False(group.BlocksInput);

        game.Wait(0.12f);
        // After 0.32 s the curve alone would give about 0.992, so an exact 1 shows that the fade
        // snaps to its end.
        Assert.Equal((1, true), (group.Alpha, group.BlocksInput));

        fader.Hide();
        game.Step();
        // Touches are given up on the first frame of hiding, while the panel is still more than
        // half visible.
        Assert.True(group is { Alpha: > 0.5f, BlocksInput: false });
    });

    [Fact]
    public void Motion_follows_speed_but_not_a_change_of_parent() => Fresh.Run(game =>
    {
        var animator = new Animator { States = [new AnimatorState("Idle", Clip.Loop(1))] };
        var walker = new Node("Walker", animator, new BlendedMovementAnimator { maxSpeed = 12, useLocalPosition = true });
        game.Open(walker, new Node("Raft").At(5, 0, 0).As(out var raft));
        // The raft stands at x = 5, and joining it must not be read as movement, even though local
        // position is being tracked.
        walker.SetParent(raft);
        game.Step();
        Assert.Equal(0, animator.GetFloat("Motion"));

        for (var frame = 0; frame < 60; frame++)
        {
            walker.LocalPosition += Vector3.Forward * 0.1f;
            game.Step();
        }

        // At 60 frames a second, 0.1 per frame is 6 units a second, half of maxSpeed 12.
        Assert.Equal(0.5f, animator.GetFloat("Motion"), 1e-2f);
    });
}
