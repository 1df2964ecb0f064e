/*
 * Stages a dispenser 6 units above the board that drops gems taken from a pool.
 */
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Levels.Pickups;
using Ruckzam.Examples.Scenery;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Examples.Pools;

internal static class PoolScene
{
    public static IEnumerable<Node> Build()
    {
        // The manager and the dispenser must get this same recipe, since the dispenser requests
        // its gems through it.
        var gems = new PoolRecipe
        {
            name = "Falling gems",
            startingPoolSize = 12,
            poolablePrefab = new Template("Gem", () => new Node("Gem", new ExamplePoolable(), GemModels.Blue.Build().Scaled(1.3f))),
        };
        // A gem is asked for every 0.15 s and is out for 3 + 0.25 s, so around 22 are out at a
        // time.
        return
        [
            DemoSet.Board(),
            new Node("Pools", new PoolingManager { poolRecipes = [gems] }),
            new Node("Dispenser", DroneModel.Model.Crowd().Scaled(2).Turned(0, 180, 0),
                new ExamplePoolUser { recipe = gems, requestDelay = 0.15f, poolableLifetime = 3, ejectForce = 250 }).At(0, 6, 0),
            DemoSet.Captioned("Object pools", "Each gem comes from a pool and goes back to it after 3 s."),
        ];
    }
}
