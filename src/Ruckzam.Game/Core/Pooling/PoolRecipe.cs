namespace Ruckzam.Game.Core.Pooling;

/// <summary>The key of a pool. The scene's <see cref="PoolingManager"/> must have created the pool before the first request.</summary>
public sealed class PoolRecipe : DataAsset
{
    public required int startingPoolSize { get; init; }

    /// <summary>Its root carries a <see cref="StandardPoolable"/>.</summary>
    public required Template poolablePrefab { get; init; }

    public StandardPoolable Request() => PoolingManager.instance.Request(this);

    public T? Request<T>() where T : StandardPoolable => PoolingManager.instance.Request<T>(this);
}
