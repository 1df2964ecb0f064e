namespace Ruckzam.Game.Core.Pooling;

/// <summary>Lets a part of a scene bring its own pools. They exist from its start.</summary>
public sealed class ScenePools : Component
{
    public required IReadOnlyList<PoolRecipe> recipes;

    protected override void OnStart() => PoolingManager.instance.CreatePools(recipes);
}
