/*
 * Keeps one pool of death bursts for each listed colour, so that enemies of any colour can share
 * them by taking the closest match.
 */
using Ruckzam.Content.Core.Pooling;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Core.Pooling;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>The bursts of dying enemies, in a few colours that all kinds share.</summary>
public static class DeathPops
{
    static readonly Color[] colors = [Violet, Magenta, Pink, Indigo, Blue, Cyan, Teal, Green, Lime, Amber, Rust, Steel, Rubber];

    /// <summary>
    /// Pools follow the order of the colours, because Nearest uses a colour's index to pick its
    /// pool. The colours must be initialised first.
    /// </summary>
    public static readonly IReadOnlyList<PoolRecipe> Pools =
        [.. colors.Select(color => PoolKit.Pooled(CombatEffects.DeathPop(color), size: 8))];

    public static PoolRecipe Nearest(Color color) =>
        Pools[colors.Index().MinBy(pop => Vector4.Distance(pop.Item.ToVector(), color.ToVector())).Index];
}
