/*
 * Checks the life of pooled things: Request takes one out through its recipe and Dispose gives it
 * back. Each test makes its own recipe and opens a PoolingManager with it before the first
 * request.
 */
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Tests.Game.Core.Pooling;

public class PoolTests
{
    private static PoolRecipe Recipe(int size) => new()
    {
        name = "Things",
        startingPoolSize = size,
        poolablePrefab = new Template("Thing", () => new Node("Thing", new StandardPoolable())),
    };

    [Fact]
    public void A_pool_grows_when_dry_and_hands_out_the_oldest_returned_first() => Fresh.Run(game =>
    {
        var recipe = Recipe(size: 1);
        game.Open(new Node("Pools", new PoolingManager { poolRecipes = [recipe] }), new Node("Owner").As(out var owner));
        // The pool starts with one thing, so the second request makes it grow.
        var (first, second) = (recipe.Request(), recipe.Request());
        var events = new List<string>();
        first.PoolReturnEvent += thing => events.Add($"return {thing.insidePool} {thing.Node.IsActive} {thing.Node.Parent!.Name}");
        first.PoolLeaveEvent += thing => events.Add($"leave {thing.insidePool} {thing.Node.IsActive}");

        // Moved under another node, the thing must be back under the pool's own parent once
        // returned.
        first.Node.SetParent(owner);
        second.Dispose();
        // Going back after second, first must come out after it. The repeated Dispose must do
        // nothing: no second return event, and no second place in the queue that would hand first
        // to two owners.
        first.Dispose();
        first.Dispose();

        Assert.Equal([second, first], [recipe.Request(), recipe.Request()]);
        Assert.DoesNotContain(recipe.Request(), new[] { first, second });
        Assert.Equal(["return True False Thing_Parent", "leave False True"], events);

        PoolingManager.instance.CreatePool(recipe);
        game.ExpectError("Pool Things is already created!");

        // Spawned straight from the template, this one belongs to no pool, so Dispose destroys its
        // node instead.
        var unpooled = recipe.poolablePrefab.Spawn().Get<StandardPoolable>();
        unpooled.Dispose();
        game.Step();
        Assert.True(unpooled.Node.IsDestroyed);
    });

    [Fact]
    public void Requests_and_returns_allocate_nothing() => Fresh.Run(game =>
    {
        var recipe = Recipe(size: 4);
        game.Open(new Node("Pools", new PoolingManager { poolRecipes = [recipe] }));
        // Eight rounds beforehand let one-time allocations happen before the measured round.
        for (var i = 0; i < 8; i++) recipe.Request().Dispose();
        game.Step();
        Assert.Equal(0, BytesOfOneRound());

        long BytesOfOneRound()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 4; i++) recipe.Request().Dispose();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });
}
