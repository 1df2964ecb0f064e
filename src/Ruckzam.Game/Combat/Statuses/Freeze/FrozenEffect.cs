/*
 * Switches the ice on and plays its bursts, which are requested from pools as nodes of their own.
 */
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Statuses.Freeze;

/// <summary>The ice around a frozen enemy, and its bursts.</summary>
public sealed class FrozenEffect : Component
{
    public required PoolRecipe explosionRecipe;
    public required PoolRecipe shatterRecipe;

    public void InitializeEffect() => Node.IsActive = true;

    public void PlayDefaultExplosionEffect() => PlayEffect(explosionRecipe);

    public void PlayShatterEffect() => PlayEffect(shatterRecipe);

    public void PlayEffect(PoolRecipe recipe)
    {
        // The burst is placed where the ice is but not parented to it here, so hiding the ice does
        // not hide the burst.
        var effect = recipe.Request().Node;
        effect.Position = Node.Position + Vector3.Up * 0.25f;
        effect.Rotation = Quaternion.Identity;
    }
}
