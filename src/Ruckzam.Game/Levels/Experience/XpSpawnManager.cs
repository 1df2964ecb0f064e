/*
 * Takes a pooled gem from the recipe that the XpType selects, places it unrotated at the given
 * point, and hands it its worth and the AIType.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Experience;

public sealed class XpSpawnManager : MonoSingleton<XpSpawnManager>
{
    /// <summary>By <see cref="XpType"/>.</summary>
    public required IReadOnlyList<PoolRecipe> xpRecipes;

    public void SpawnXP(Vector3 pos, float XpValue, XpType xpType, AIType aIType)
    {
        // The enum's number is the index, so the recipes must stand in the enum's order.
        var gem = xpRecipes[(int)xpType].Request<CollectibleXPController>()!;
        gem.Node.Position = pos;
        gem.Node.Rotation = Quaternion.Identity;
        gem.Initialize(XpValue, aIType);
    }
}
