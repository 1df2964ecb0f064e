namespace Ruckzam.Game.Core.Pooling;

/// <summary>The idle objects of one recipe, handed out oldest first. It grows when it runs dry and never shrinks.</summary>
public sealed class Pool
{
    private readonly Template poolablePrefab;
    private readonly Queue<StandardPoolable> poolQueue;

    public Pool(PoolRecipe recipe, Node parent)
    {
        poolablePrefab = recipe.poolablePrefab;
        poolableParent = new Node(poolablePrefab.Name + "_Parent").Spawn(parent);
        poolQueue = new Queue<StandardPoolable>(2 * recipe.startingPoolSize);
        for (var i = 0; i < recipe.startingPoolSize; i++) poolQueue.Enqueue(CreateIdle());
    }

    public Node poolableParent { get; }

    /// <summary>The object is active and still under the holder; the requester places it.</summary>
    public StandardPoolable Request()
    {
        var poolable = poolQueue.TryDequeue(out var idle) ? idle : CreateIdle();
        poolable.LeavePool();
        return poolable;
    }

    public void Reclaim(StandardPoolable poolable)
    {
        if (poolable.insidePool) return;

        poolable.ReturnToPool(this);
        poolQueue.Enqueue(poolable);
    }

    private StandardPoolable CreateIdle()
    {
        var poolable = poolablePrefab.Spawn(poolableParent).Get<StandardPoolable>();
        poolable.TemplateScale = poolable.Node.LocalScale;
        poolable.BecomeIdle(this);
        return poolable;
    }
}
