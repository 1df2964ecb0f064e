namespace Ruckzam.Game.Core.Pooling;

/// <summary>Owns all pools of a scene. Their objects are created with it, so the scene lists it after what they rely on.</summary>
public sealed class PoolingManager : MonoSingleton<PoolingManager>
{
    public sealed record ParentedPoolInfo(Node parent, PoolRecipe recipe);

    /// <summary>Pools whose objects live under a node of their own choosing, such as a canvas.</summary>
    public IReadOnlyList<ParentedPoolInfo> parentedRecipes { get; init; } = [];
    public required IReadOnlyList<PoolRecipe> poolRecipes { get; init; }

    private readonly Dictionary<PoolRecipe, Pool> recipePoolDict = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsStray()) return;

        Node.SetParent(null);
        AddSeparator("Parented Pools").SiblingIndex = 0;
        foreach (var (parent, recipe) in parentedRecipes) CreatePoolWithParent(recipe, parent);
        AddSeparator("Generic Pools");
        CreatePools(poolRecipes);
        AddSeparator("Runtime Pools");
    }

    public StandardPoolable Request(PoolRecipe recipe) => recipePoolDict[recipe].Request();

    /// <summary>Null when the object is no <typeparamref name="T"/>; it has left the pool all the same.</summary>
    public T? Request<T>(PoolRecipe recipe) where T : StandardPoolable => Request(recipe) as T;

    public bool HasPool(PoolRecipe recipe) => recipePoolDict.ContainsKey(recipe);

    public void CreatePool(PoolRecipe recipe) => CreatePoolWithParent(recipe, Node);

    public void CreatePools(IEnumerable<PoolRecipe> recipes)
    {
        foreach (var recipe in recipes) CreatePool(recipe);
    }

    public void CreatePoolWithParent(PoolRecipe recipe, Node parent)
    {
        if (recipePoolDict.ContainsKey(recipe)) Log.Error($"Pool {recipe.name} is already created!");
        else recipePoolDict.Add(recipe, new Pool(recipe, parent));
    }

    private Node AddSeparator(string title) => new Node($"----- {title} -----").Spawn(Node);
}
