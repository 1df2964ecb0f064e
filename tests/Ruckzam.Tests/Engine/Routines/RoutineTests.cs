/*
 * Pins down when routines resume and what ends them, by comparing exact lists of frame numbers and
 * notes. Both tests open one node whose Owner component carries the routines, and then let the
 * driver play time forward.
 */
namespace Ruckzam.Tests.Engine.Routines;

public class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_nests_and_waits_at_least_a_frame() => Fresh.Run(game =>
    {
        var owner = Open(game);
        List<int> frames = [];

        IEnumerator<Wait> Inner()
        {
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0);
        }

        IEnumerator<Wait> Outer()
        {
            foreach (var wait in new[] { Wait.For(Inner()), Wait.EndOfFrame, Wait.Frames(2), Wait.Seconds(0.5f), Wait.Until(() => true) })
            {
                yield return wait;
                frames.Add(Time.Frame);
            }
        }

        var routine = owner.StartRoutine(Outer());
        game.Wait(1);
        // The 1 comes from Inner, which runs inside StartRoutine itself. Zero seconds still cost a
        // frame, EndOfFrame resumes within frame 2, half a second takes 30 frames (4 to 34), and a
        // condition that is already true waits one more.
        Assert.Equal([1, 2, 2, 4, 34, 35], frames);
        Assert.False(routine.IsRunning);
    });

    [Fact]
    public void A_pause_holds_only_game_time_and_deactivation_ends_routines_but_not_delayed_calls() => Fresh.Run(game =>
    {
        var owner = Open(game);
        List<string> done = [];

        IEnumerator<Wait> Note(Wait wait, string text)
        {
            yield return wait;
            done.Add(text);
        }

        owner.StartRoutine(Note(Wait.Seconds(0.1f), "scaled"));
        owner.StartRoutine(Note(Wait.RealSeconds(0.1f), "real"));
        owner.StartRoutine(Note(Wait.Frame, "frame"));
        owner.CallAfter(0.1f, () => done.Add("call"));
        Time.Scale = 0;
        game.Wait(1);
        Assert.Equal(["frame", "real"], done);

        Time.Scale = 1;
        // Off and on again with no frame between is enough to end the scaled routine, while the
        // delayed call survives.
        owner.Node.IsActive = false;
        owner.Node.IsActive = true;
        game.Wait(1);
        Assert.Equal(["frame", "real", "call"], done);
    });

    private static Owner Open(Driver game)
    {
        game.Open(new Node("Owner", new Owner().As(out var owner)));
        return owner;
    }

    private sealed class Owner : Component;
}
