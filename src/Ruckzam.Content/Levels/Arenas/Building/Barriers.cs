using Ruckzam.Game.Core;

namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>The solid shapes behind what an arena shows, as children for a <see cref="LevelShapeHolder"/>.</summary>
internal static class Barriers
{
    const float HEIGHT = 12;

    /// <summary>Thick enough that neither a crowd nor a charge presses anything through.</summary>
    const float THICKNESS = 6;

    public static IEnumerable<Node> Around(Plot plot)
    {
        foreach (var edge in plot.Outline.Edges)
        {
            yield return Shape("Wall", new BoxCollider { Size = new(edge.Length + THICKNESS, HEIGHT, THICKNESS) })
                .At((edge.At(0.5f) - edge.Inward * THICKNESS / 2).OnGround).Turned(0, edge.Yaw, 0);
        }
        if (plot.Hub > 0) yield return Post("Hub", plot.Outline.Centre.OnGround, plot.Hub);
    }

    /// <summary>Always round, so that whoever runs into it slides past.</summary>
    public static Node Of(Placement obstacle) => Post(obstacle.Prop.Name, obstacle.Position, obstacle.Radius);

    static Node Post(string name, Vector3 place, float radius) =>
        Shape(name, new CapsuleCollider { Radius = radius, Height = HEIGHT }).At(place);

    static Node Shape(string name, Collider collider) => new Node(name, collider).OnLayer(Layers.GROUND);
}
