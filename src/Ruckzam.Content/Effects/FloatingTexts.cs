/*
 * Defines two pool recipes, for damage numbers and for the execution text, which differ in size,
 * label and the isExecute flag. Code that requests a text must use these fields, since the recipe
 * object itself is the pool's key.
 */
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Content.Effects;

/// <summary>The pools of the texts that pop up over enemies.</summary>
public static class FloatingTexts
{
    public static readonly PoolRecipe DamageNumber = Pool("DamageNumber", 64, isExecute: false, () => new WorldLabel());

    public static readonly PoolRecipe Execution = Pool("ExecutionText", 4, isExecute: true,
        () => new WorldLabel { Text = "DESTROYED!", FontSize = 0.95f, Color = EffectColors.Gold });

    /// <summary>
    /// Takes a function and not a label, so that each node made from the template gets a label of
    /// its own. The same label goes on the node and into the poolable, so the text that is driven
    /// is the one that shows.
    /// </summary>
    static PoolRecipe Pool(string name, int size, bool isExecute, Func<WorldLabel> makeLabel) => new()
    {
        name = name,
        startingPoolSize = size,
        poolablePrefab = new Template(name, () => new Node(name,
            makeLabel().As(out var label),
            new WorldTextPoolable { text = label, isExecute = isExecute, riseSpeed = 2.2f })),
    };
}
