/*
 * Checks how an Animator changes state, raises clip events and poses nodes. Three of the tests
 * share OpenFighter, which opens a looping Walk and an uninterruptible attack that leads back to
 * Walk, and returns the list its events land in. Time passes through game.Wait, in ordinary
 * frames, or through animator.Advance, as one long frame.
 */
using Ruckzam.Playtest;

namespace Ruckzam.Tests.Engine.Animation;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_waits_for_an_uninterruptible_clip_and_a_long_frame_loses_no_event() => Fresh.Run(game =>
    {
        var (animator, events) = OpenFighter(game);
        animator.SetTrigger("attack");
        animator.SetTrigger("Walk");
        game.Wait(0.6f);
        Assert.Equal("attack", animator.State.Name);
        Assert.Equal(["Begin", "Shot"], events);

        animator.Advance(5);
        // Walk starts at 0 when attack ends, so 2.1 seconds pass 0.5 and 1.5: two steps. Had the
        // long frame's surplus of about 4.6 seconds carried over, there would be more.
        animator.Advance(2.1f);
        Assert.Equal("Walk", animator.State.Name);
        Assert.Equal(["Begin", "Shot", "End", "Step", "Step"], events);
    });

    [Fact]
    public void Speed_zero_and_a_pause_hold_events_back_but_real_time_plays_on() => Fresh.Run(game =>
    {
        var (animator, events) = OpenFighter(game);
        animator.Speed = 0;
        animator.SetTrigger("attack");
        game.Wait(2);
        (animator.Speed, Time.Scale) = (1, 0);
        game.Wait(2);
        Assert.Empty(events);

        animator.UseRealTime = true;
        game.Wait(1.2f);
        Assert.Equal(["Begin", "Shot", "End"], events);
        Assert.Equal("Walk", animator.State.Name);
    });

    [Fact]
    public void A_figure_switched_off_by_its_own_event_comes_back_in_its_first_state() => Fresh.Run(game =>
    {
        var (animator, events) = OpenFighter(game);
        animator.ClipEvent += name => animator.Node.IsActive = name != "Shot";
        animator.Play("attack");
        animator.SetTrigger("attack");
        // Shot switches the node off partway through this frame, so End is not raised, and the
        // waiting attack trigger is forgotten too.
        animator.Advance(5);
        animator.Node.IsActive = true;
        game.Wait(0.2f);
        Assert.Equal("Walk", animator.State.Name);
        Assert.Equal(["Begin", "Shot"], events);
    });

    [Fact]
    public void Poses_mix_by_parameter_fade_between_states_and_leave_other_channels_to_code() => Fresh.Run(game =>
    {
        var arm = new Node("arm") { LocalPosition = new Vector3(1, 1, 0) };
        var move = new ClipBlend("Motion", (0, Clip.Loop(1)), (1, Clip.Loop(1).Lift("arm", 4)));
        var animator = new Animator { States = [new("Move", move), new("Duck", Clip.Once(9).Lift("arm", -1)) { FadeIn = 1 }] };
        game.Open(new Node("Figure", animator, arm));
        arm.LocalAngles = new Vector3(0, 90, 0);
        animator.SetFloat("Motion", 0.25f);
        game.Wait(0.1f);
        // A quarter of the way to a lift of 4 raises the arm by 1 from its rest height of 1.
        Assert.Equal(new Vector3(1, 2, 0), arm.LocalPosition);

        animator.SetTrigger("Duck");
        animator.Advance(0.5f);
        // Halfway through the fade, the lifts of +1 and -1 cancel out and leave the rest height.
        Assert.Equal(1, arm.LocalPosition.Y, 1e-4f);
        Assert.Equal(90, arm.LocalAngles.Y, 0.1f);
    });

    private static (Animator, List<string>) OpenFighter(Driver game)
    {
        var walk = Clip.Loop(1).Event(0.5f, "Step");
        // The events are added out of time order, so the tests also show that time decides their
        // order.
        var attack = Clip.Once(1).Event(1, "End").Event(0, "Begin").Event(0.5f, "Shot");
        var animator = new Animator
        {
            States = [new("Walk", walk), new("attack", attack) { Uninterruptible = true, Next = "Walk" }],
        };
        List<string> events = [];
        animator.ClipEvent += events.Add;
        game.Open(new Node("Fighter", animator));
        return (animator, events);
    }
}
