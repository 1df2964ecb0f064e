/*
 * Builds the nodes of the physics tests; a wall is 4 high around its centre, so it reaches 2 above
 * and below its node.
 */
namespace Ruckzam.Tests.Engine.Physics;

internal static class Props
{
    public static Node Ball(string name, params SceneObject[] parts) => new Node(name, new SphereCollider { Radius = 0.5f }).Add(parts);

    public static Node Sensor(string name, params SceneObject[] parts) =>
        new Node(name, new SphereCollider { Radius = 0.2f, IsTrigger = true }).Add(parts);

    public static Node Wall(float width, float depth) => new("Wall", new BoxCollider { Size = new Vector3(width, 4, depth) });
}
