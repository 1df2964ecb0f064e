/*
 * Builds the ring that closes off a boss fight: 52 equal sides, each a post with rails and its own
 * box collider, placed around the cage's origin. Spawner wraps Build in a template for
 * CageSpawner.
 */
using Ruckzam.Game.Combat.Bosses;
using Ruckzam.Game.Core;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>The fence of a boss fight. It holds the hero alone.</summary>
public static class Cage
{
    /// <summary>Beyond the farthest place at which a boss may arrive, with room for its body.</summary>
    public const float RADIUS = 18;

    const int SIDES = 52;
    /// <summary>
    /// The arc between two posts, about 2.17, which at this many sides hardly differs from the
    /// straight rail.
    /// </summary>
    const float SIDE = 2 * MathF.PI * RADIUS / SIDES;
    const float THICKNESS = 2;

    /// <summary>
    /// The rails start at the post and turn by half a side's angle, which points them at the next
    /// post.
    /// </summary>
    public static readonly Model Fence = new("Fence", () =>
    [
        Lathe(6, (0.42f, -0.1f), (0.36f, 0.3f), (0.2f, 0.42f), (0.17f, 1.8f), (0.3f, 1.9f), (0.3f, 2.02f), (0, 2.05f))
            .Paint(Rubber, Steel),
        Lathe(4, (0, 1.95f), (0.24f, 2.3f), (0, 2.85f)).Faceted().Paint(Violet, Pink).Glow(),
        Block(SIDE, 0.14f, 0.14f).Repeat(3, 0, 0.5f, 0).At(SIDE / 2, 0.55f, 0).Yaw(180f / SIDES)
            .Paint(Violet.Lighter()).Glow().Outline(0.6f),
    ]);

    public static Node Spawner() => new("Cage spawner", new CageSpawner { cagePrefab = new("Cage", Build) });

    static Node Build() => new("Cage", Enumerable.Range(0, SIDES).Select(Side));

    static Node Side(int index)
    {
        var angle = 360f * index / SIDES;
        // Walls are a fifth wider than a side so that neighbours overlap and leave no wedge open
        // on the outside. Each reaches from 0.3 inside the ring to 1.7 beyond it.
        var wall = new BoxCollider { Size = new(SIDE * 1.2f, 4, THICKNESS), Center = new(0, 2, THICKNESS / 2 - 0.3f) };
        return Fence.Build().Add(wall).OnLayer(Layers.CAGE)
            .At(Quaternion.Euler(0, angle, 0) * Vector3.Forward * RADIUS).Turned(0, angle, 0);
    }
}
