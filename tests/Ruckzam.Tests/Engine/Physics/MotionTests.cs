/*
 * Checks moving bodies, characters, ray queries and navigation in small scenes built from Props.
 * Expected positions follow from radii and wall faces: a Ball has radius 0.5, and a wall's face
 * lies half its depth before its centre. The crowd test looks at memory instead, through weak
 * references.
 */
using System.Runtime.CompilerServices;
using static Ruckzam.Tests.Engine.Physics.Props;

namespace Ruckzam.Tests.Engine.Physics;

public class MotionTests
{
    [Fact]
    public void A_body_moves_evenly_between_steps_goes_where_it_is_put_and_is_stopped_by_a_wall() => Fresh.Run(game =>
    {
        game.Open(Ball("Ball", new Body { Velocity = new Vector3(0, 0, 3) }.As(out var body)), Wall(10, 1).At(20, 0, 2));
        game.Step(5);
        for (var i = 0; i < 20; i++)
        {
            var before = body.Node.Position.Z;
            game.Step();
            // Frames last 1/60 second, so 3 / 60 = 0.05 each. Physics steps come 50 a second;
            // shown raw, they would move the ball by 0.06 in some frames and not at all in others.
            Assert.Equal(0.05f, body.Node.Position.Z - before, 1e-3f);
        }

        body.Node.At(20, 0, 0);
        game.Wait(1);
        Assert.Equal(20, body.Node.Position.X, 1e-3f);
        Assert.Equal(1, body.Node.Position.Z, 0.03f);
    });

    [Fact]
    public void A_destroyed_crowd_of_touching_bodies_is_let_go_of_entirely() => Fresh.Run(game =>
    {
        var crowd = OpenAndDestroyCrowd(game);
        game.Step(3);
        // The second collection takes what was only kept until its finalizer had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal(0, crowd.Count(static node => node.IsAlive));
    });

    [Fact]
    public void A_character_slides_along_a_thin_wall_and_shoves_only_dynamic_bodies() => Fresh.Run(game =>
    {
        game.Open(
            new Node("Hero", new CharacterController { Radius = 0.5f, Height = 2 }.As(out var hero), new Body { IsKinematic = true }),
            Wall(40, 0.1f).At(0, 0, 2),
            Ball("Loose", new Body()).At(5.3f, 0, 1.2f).As(out var loose),
            Ball("Frozen", new Body { IsKinematic = true }).At(4.5f, 0, 1.4f).As(out var frozen));
        hero.Move(new Vector3(5, 0, 5));
        game.Wait(0.5f);
        // The move of 5 is far longer than the wall is thick. It stops at 2 - 0.05 - 0.5 = 1.45,
        // while the sideways part is kept.
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, 1.45f), hero.Node.Position), 1e-3f);
        Assert.Equal(1, Vector3.Distance(loose.Position, hero.Node.Position), 0.03f);
        Assert.Equal(new Vector3(4.5f, 0, 1.4f), frozen.Position);
    });

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers_within_its_length() => Fresh.Run(game =>
    {
        game.Open(Wall(4, 2).At(0, 0, 9), Ball("Ball").At(0.3f, 0, 5).OnLayer(4));
        // Passing 0.3 beside the centre, the ray meets the ball at 5 - √(0.25 - 0.09) = 4.6.
        Assert.Equal(4.6f, PhysicsQuery.Ray(Vector3.Zero, Vector3.Forward, 20, LayerMask.All)!.Value.Distance, 1e-3f);
        Assert.Equal(8, PhysicsQuery.Ray(Vector3.Zero, Vector3.Forward, 20, LayerMask.Of(0))!.Value.Distance, 1e-3f);
        Assert.Null(PhysicsQuery.Ray(Vector3.Zero, Vector3.Forward, 4.5f, LayerMask.All));
        Assert.Null(PhysicsQuery.Line(new Vector3(0, 3, 0), new Vector3(0, 3, 20), LayerMask.All));
    });

    [Fact]
    public void An_agent_finds_its_way_out_of_a_dead_end_and_back_onto_walkable_ground() => Fresh.Run(game =>
    {
        // The first three walls form a pocket open only toward negative z, so the walker must
        // first turn away from its goal. It is on layer 1, outside Obstacles, and does not block
        // its own way.
        game.Open(
            new Node("Ground", new NavGrid { Size = new Vector2(40, 40), Obstacles = LayerMask.Of(0) }),
            Wall(12, 1).At(0, 0, 4), Wall(1, 8).At(-6, 0, 0), Wall(1, 8).At(6, 0, 0), Wall(50, 1).At(0, 0, 14),
            Ball("Walker", new Body(), new NavAgent { Speed = 4 }.As(out var agent)).OnLayer(1));
        agent.Destination = new Vector3(0, 0, 8);
        game.WaitUntil(() => Vector3.Distance(agent.Node.Position, agent.Destination) < 0.2f, seconds: 9);

        // The ground behind the long wall cannot be reached, so it is not walkable.
        Assert.True(NavGrid.TrySample(new Vector3(3, 0, 17), 100, out var walkable));
        Assert.InRange(walkable.Z, 12, 13);
        Assert.False(NavGrid.TrySample(new Vector3(3, 0, 17), 2, out _));

        agent.Enabled = false;
        agent.Node.At(3, 0.6f, 17);
        game.Wait(0.1f);
        agent.Enabled = true;
        game.Wait(0.1f);
        // Walking at speed 4 covers only 0.4 in this time, so enabling the agent must have put it
        // there.
        Assert.InRange(agent.Node.Position.Z, 12, 13);
        Assert.Equal(0, agent.Node.Position.Y);
    });

    /// <summary>
    /// Kept out of line so that no local in the calling test's frame still holds a node when memory
    /// is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] OpenAndDestroyCrowd(Driver game)
    {
        game.Open(Wall(4, 1).At(0, 0, -2));
        Node[] crowd = [.. Enumerable.Range(0, 40).Select(i => Ball($"Ball {i}", new Body()).At(i % 8 * 0.8f, 0, i / 8 * 0.8f).Spawn())];
        game.Step(3);
        foreach (var node in crowd)
            node.Destroy();
        return [.. crowd.Select(static node => new WeakReference(node))];
    }
}
