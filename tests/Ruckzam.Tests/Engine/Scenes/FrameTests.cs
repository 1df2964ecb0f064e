/*
 * Pins down the frame loop and the life of scenes: the order of component callbacks, physics
 * steps, activation, errors, singletons and the placement of nodes. Probes write their callbacks
 * into a list that the test owns, and the test compares it with the order or the counts it
 * expects. Opening a scene already plays its first frame, so a test has to clear that frame's
 * entries or count them in.
 */
using Ruckzam.Game.Core;

namespace Ruckzam.Tests.Engine.Scenes;

public class FrameTests
{
    [Fact]
    public void A_scene_creates_everything_in_execution_order_before_it_starts_anything() => Fresh.Run(game =>
    {
        List<string> calls = [];
        game.Open(new Node("A", new Probe("a", calls)), new Node("B", new EarlyProbe("b", calls)));
        // B comes second in the scene but first here, since its order is -1. Create and enable go
        // together for each component, whereas no start comes before the last enable.
        Assert.Equal("b.create b.enable a.create a.enable b.start a.start b.update a.update b.after a.after", string.Join(' ', calls));
    });

    [Fact]
    public void A_frame_runs_its_phases_in_order() => Fresh.Run(game =>
    {
        List<string> calls = [];
        var probe = new Probe("p", calls);
        game.Open(new Node("P", probe));
        calls.Clear();

        IEnumerator<Wait> Note(Wait wait, string text)
        {
            yield return wait;
            calls.Add(text);
        }

        // The work is registered in another order than it must run in, so the result can't simply
        // mirror these calls.
        InputQueue.ReceivedEvent += _ => calls.Add("pointer");
        game.Press(default);
        probe.StartRoutine(Note(Wait.EndOfFrame, "end"));
        Tween.After(probe, 0, () => calls.Add("tween"));
        probe.CallAfter(0, () => calls.Add("call"));
        probe.StartRoutine(Note(Wait.Frame, "routine"));
        // The probe still gets its whole frame after this call; disable and destroy come only
        // after the end-of-frame routine.
        probe.Node.Destroy();
        game.Step();

        Assert.Equal("pointer p.physics p.update routine call tween p.after end p.disable p.destroy", string.Join(' ', calls));
        Assert.True(probe.IsDestroyed);
    });

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Physics_steps_fifty_times_a_second_at_any_frame_rate_and_stands_still_in_a_pause(int fps)
    {
        using var profile = new Profile();
        profile.Options = profile.Options with { Fps = fps };
        Fresh.Run(profile, game =>
        {
            List<string> calls = [];
            game.Open(new Node("P", new Probe("p", calls)));
            // Open has played one frame, so fps - 1 more make up one second. The paused second
            // adds fps updates but no physics, which gives 50 and 60 at 30 frames a second.
            game.Step(fps - 1);
            Time.Scale = 0;
            game.Wait(1);
            Assert.Equal((50, 2 * fps), (calls.Count(call => call == "p.physics"), calls.Count(call => call == "p.update")));
        });
    }

    [Fact]
    public void An_inactive_node_is_created_at_its_first_activation_and_started_once() => Fresh.Run(game =>
    {
        List<string> calls = [];
        var node = new Node("P", new Probe("p", calls)).Inactive();
        game.Open(new Node("Parent", node));
        Assert.Empty(calls);

        node.IsActive = true;
        Assert.Equal(["p.create", "p.enable"], calls);
        // Create and enable came within the setter, but start waits for this frame.
        game.Step();
        node.Parent!.IsActive = false;
        node.Parent.IsActive = true;
        game.Step();
        Assert.Equal(["p.create", "p.enable", "p.start", "p.disable", "p.enable"],
            calls.Where(call => call is not ("p.update" or "p.after" or "p.physics")));
    });

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on() => Fresh.Run(game =>
    {
        List<string> calls = [];
        // Both probes sit on one node, so an exception that ended the round of updates would leave
        // out b.update.
        game.Open(new Node("A", new Probe("a", calls) { Updated = () => throw new InvalidOperationException("broken") }, new Probe("b", calls)));
        game.ExpectError("broken");
        Assert.Contains("b.update", calls);
    });

    [Fact]
    public void The_first_singleton_wins_and_goes_with_its_scene_unless_it_is_kept() => Fresh.Run(game =>
    {
        game.Launch([new("Two", () => [new("First", new Solo()), new("Second", new Solo()), new("Kept")]), new("Empty", () => [])]);
        Assert.Equal("First", Solo.instance.Node.Name);
        // The losing Solo takes its whole node with it, so Second is missing and Kept stands at
        // index 1.
        Assert.Equal(["First", "Kept"], Stage.Roots.Select(root => root.Name));

        Stage.Roots[1].KeepAcrossScenes();
        Stage.Load(1);
        game.Step();
        Assert.Null(Solo.instance);
        Assert.Equal(["Kept"], Stage.Roots.Select(root => root.Name));
    });

    [Fact]
    public void Space_is_left_handed_and_a_new_parent_keeps_the_world_placement() => Fresh.Run(game =>
    {
        var child = new Node("Child").At(0, 0, 1);
        var parent = new Node("Parent", child).At(5, 0, 0).Turned(0, 90, 0).Scaled(2);
        var other = new Node("Other").At(1, 2, 3).Turned(20, 300, 45).Scaled(0.5f);
        game.Open(parent, other);
        // The child is 1 ahead on Z. Scaled by 2 and turned by 90 degrees about Y, that becomes 2
        // along X, and 5 + 2 = 7.
        Assert.True(Vector3.Distance(new Vector3(7, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(20, 300, 45), other.Angles) < 1e-2f);

        child.SetParent(other);
        // One point checks position, turn and scale together: -1 along the child's X still comes
        // out as 2 along the world's Z, although the new parent is turned and half the size.
        Assert.True(Vector3.Distance(new Vector3(7, 0, 2), Vector3.Transform(-Vector3.Right, child.Matrix)) < 1e-4f);
    });

    [ExecutionOrder(-1)]
    private sealed class EarlyProbe(string name, List<string> calls) : Probe(name, calls);

    private sealed class Solo : MonoSingleton<Solo>;
}
