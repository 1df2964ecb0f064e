/*
 * Checks which colliders report a touch, when and to whom, with Toucher components as witnesses.
 * The nodes come from Props. Contacts are found in physics steps, so a node that has been moved
 * touches nothing new until time passes.
 */
using static Ruckzam.Tests.Engine.Physics.Props;

namespace Ruckzam.Tests.Engine.Physics;

public class TriggerTests
{
    [Fact]
    public void A_contact_is_entered_once_stays_each_step_and_reaches_both_sides_and_their_bodies() => Fresh.Run(game =>
    {
        game.Open(
            new Node("Hero", new Body { IsKinematic = true }, new Toucher().As(out var hero), Ball("Torso"),
                Sensor("Skin", new Toucher().As(out var skin))),
            Ball("Enemy", new Body { IsKinematic = true }, new Toucher().As(out var enemy)).At(5, 0, 0));
        game.Wait(0.1f);
        // Torso and Skin overlap, but belong to one body and so do not touch each other.
        Assert.Empty(hero.Entered);

        enemy.Node.At(0.6f, 0, 0);
        game.Wait(1);
        // Skin is the trigger here. Its contact also reaches the hero's body above it, and the
        // enemy notes the sensor's name, not the hero's.
        Assert.Equal(["Enemy", "Enemy", "Skin"], [.. hero.Entered, .. skin.Entered, .. enemy.Entered]);
        Assert.Equal((50, 50), (hero.Stays, enemy.Stays));

        // Back from its pool between two steps, it is a new enemy.
        enemy.Node.IsActive = false;
        enemy.Node.IsActive = true;
        game.Wait(0.1f);
        Assert.Equal(2, hero.Entered.Count);
    });

    [Fact]
    public void A_fast_bullet_hits_the_first_in_its_way_and_no_more_once_it_is_spent() => Fresh.Run(game =>
    {
        // Enemy n stands at z = n and the farthest is created first, so going by creation order
        // would name the wrong one.
        game.Open(() => [.. Enumerable.Range(0, 12).Select(i => Ball($"Enemy {12 - i}").At(0, 0, 12 - i))]);
        var bullet = Sensor("Bullet", new Toucher().As(out var hits)).At(0, 0, 6).Spawn();
        hits.OnEnter = () => bullet.Get<Collider>().Enabled = false;

        // Placed after it was enabled, as a pooled one is: the way there is no part of its flight.
        bullet.At(0, 0, -1);
        game.Step();
        bullet.At(0, 0, 5.5f);
        game.Wait(0.1f);
        Assert.Equal(["Enemy 1"], hits.Entered);
    });

    [Fact]
    public void Height_shape_and_the_matrix_decide_what_is_touched() => Fresh.Run(game =>
    {
        // Layer 0 may touch only itself, which keeps the ghost out until it changes layer.
        LayerMatrix.AllowOnly((0, LayerMask.Of(0)));
        var blade = new BoxCollider { Size = new Vector3(0.2f, 1, 6), Center = new Vector3(0, 0, 3), IsTrigger = true };
        // Sideways, a ball touches within 0.1 + 0.5 = 0.6 of the blade's middle: (3.3 - 2.7) / √2
        // = 0.42 does, (3.6 - 2.4) / √2 = 0.85 does not. Upward the limit is 0.5 + 0.5 = 1, short
        // of 1.1.
        game.Open(
            new Node("Blade", blade, new Toucher().As(out var hits)).Turned(0, 45, 0),
            Ball("On the edge").At(3.3f, 0, 2.7f),
            Ball("Beside").At(3.6f, 0, 2.4f),
            Ball("Above").At(2, 1.1f, 2),
            Ball("Ghost").At(1, 0, 1).OnLayer(3).As(out var ghost),
            Sensor("Trigger", new Toucher().As(out var trigger)).At(4, 0, 4));
        game.Wait(0.1f);
        ghost.Layer = 0;
        game.Wait(0.1f);
        Assert.Equal(["Ghost", "On the edge", "Trigger"], hits.Entered.Order());
        Assert.Equal("Ghost", hits.Entered[^1]);
        Assert.Equal(["Blade"], trigger.Entered);
    });
}
