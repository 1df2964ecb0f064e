/*
 * Sets up the experience gems: a pooled recipe for each type and the node of systems that spawns,
 * collects and pools them. The spawner and the pools get the same list, so an index means the same
 * gem in both. Pool sizes shrink from 256 green gems to 2 yellow ones.
 */
using Ruckzam.Content.Core.Pooling;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Experience;

namespace Ruckzam.Content.Levels.Pickups;

/// <summary>The experience gems. Those of elites and bosses wear rings.</summary>
public static class Gems
{
    public static readonly Model Ring = new("GemRing", () =>
        [Kit.Torus(1, 0.05f, sides: 20, tubeSides: 4).Paint(EffectColors.Gold).Glow().Outline(0.5f)]);

    /// <summary>By <see cref="XpType"/>.</summary>
    public static readonly IReadOnlyList<PoolRecipe> Pools =
        [Gem(XpType.Green, 256), Gem(XpType.Blue, 64), Gem(XpType.Red, 16), Gem(XpType.Yellow, 2)];

    public static Node Systems() => new("Gems",
        new XpSpawnManager { xpRecipes = Pools },
        new CollectibleHolder { _speed = 7 },
        new ScenePools { recipes = Pools });

    private static PoolRecipe Gem(XpType type, int poolSize) => PoolKit.Pooled($"{type} gem", poolSize, () =>
    {
        // The type's number picks the model, so XpType and GemModels.All must keep the same order.
        var mesh = new Node("Mesh", GemModels.All[(int)type].Build());
        // Relies on the order of XpType as well: types below Red get null and have no rings.
        var rings = type >= XpType.Red ? Rings() : null;
        return new Node($"{type} gem", new CollectibleXPController { type = type, rings = rings }, mesh.Add(rings));
    });

    /// <summary>
    /// Starts inactive, so the rings stay hidden until they are switched on. The second ring is 1.2
    /// times as large, so the two do not coincide.
    /// </summary>
    private static Node Rings()
    {
        Node[] rings = [Ring.Build(), Ring.Build().Scaled(1.2f)];
        var holder = new Node("Ring holder", rings);
        return new Node("Rings", holder, RewardEffects.Sparkle.Playing(), new XPRingRotator
        {
            ringParent = holder, rings = rings,
            parentRotationSpeed = 0.6f, parentRotationAngle = 40, ringRotationSpeed = 160, ringRotationOffset = 90,
        }).Inactive();
    }
}
