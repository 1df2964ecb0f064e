/*
 * Checks ParticleEmitter timing by counting live particles and stop events, and particle placement
 * by reading the painted corners.
 */
using Ruckzam.Content.Effects;

namespace Ruckzam.Tests.Engine.Particles;

public class ParticleTests
{
    static readonly ParticleRecipe Dots = new() { Sprite = EffectSprites.Dot, Life = 0.5f, Size = 1 };

    [Fact]
    public void An_effect_stops_once_when_its_last_child_has_played_out_and_waits_in_a_pause() => Fresh.Run(game =>
    {
        var parent = new ParticleEmitter(Dots with { Burst = 3 }) { PlayOnEnable = false };
        var child = new ParticleEmitter(Dots with { Rate = 10, Loops = true }) { PlayOnEnable = false };
        game.Open(new Node("Effect", parent, new Node("Child", child)));
        int stops = 0;
        parent.StoppedEvent += () => stops++;
        Assert.False(parent.IsPlaying);

        parent.Play();
        game.Wait(1.05f);
        // The parent's burst has died after 0.5 seconds. The child keeps 10 × 0.5 = 5 alive, which
        // holds back the parent's stop event.
        Assert.Equal((0, 5, 0), (parent.Count, child.Count, stops));

        // Stop reaches the looping child too; otherwise the parent could not finish.
        parent.Stop();
        Time.Scale = 0;
        game.Wait(1);
        Assert.Equal((5, 0), (child.Count, stops));

        Time.Scale = 1;
        game.Wait(1);
        Assert.Equal((false, 1), (parent.IsPlaying, stops));
    });

    [Fact]
    public void World_particles_stay_behind_local_ones_follow_and_neither_touches_the_games_chance() => Fresh.Run(game =>
    {
        var node = new Node("Effect",
            new ParticleEmitter(Dots with { Burst = 1 }), new ParticleEmitter(Dots with { Burst = 1, Space = ParticleSpace.Local }));
        game.Open(node, new Node("Camera", new Camera()) { LocalPosition = new(0, 0, -200) });
        node.Position = new(10, 0, 0);
        game.Step();
        PaintList.Build();
        var corners = DrawList.World.Painted.Vertices;
        // A particle has four corners, so 0 and 4 begin the world one and the local one. Half the
        // size of 1 lies left of their centres, 0 and 10.
        Assert.Equal(-0.5f, corners[0].Position.X, 0.1f);
        Assert.Equal(9.5f, corners[4].Position.X, 0.1f);

        Rng.Seed(7);
        // The same seed must give the same number with and without an explosion in between.
        float undisturbed = Rng.Range(0f, 1f);
        Rng.Seed(7);
        CombatEffects.Explosion.Playing().Spawn();
        game.Wait(0.2f);
        Assert.Equal(undisturbed, Rng.Range(0f, 1f));
    });
}
