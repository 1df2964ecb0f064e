/*
 * Copies the colliders, but no renderers, of each matching child to a sibling with the same local
 * transform on the obstacle layer.
 */
namespace Ruckzam.Game.Levels.Dressing;

/// <summary>Gives each child on the ground layer an invisible copy that blocks the way.</summary>
public sealed class LevelShapeHolder : Component
{
    public const int GROUND_LAYER = 31;
    public const int OBSTACLE_LAYER = 9;

    public void CreateObstacle(Node obj)
    {
        var copy = new Node($"{obj.Name} obstacle", obj.Components.ToArray().OfType<Collider>().Select(collider =>
            collider.Copy()))
        {
            Layer = OBSTACLE_LAYER, LocalPosition = obj.LocalPosition, LocalRotation = obj.LocalRotation,
            LocalScale = obj.LocalScale,
        };
        copy.Spawn(Node);
    }

    protected override void OnCreate()
    {
        // The array is a snapshot, since CreateObstacle adds to the children while this loop runs.
        foreach (var child in Node.Children.ToArray().Where(child => child.Layer == GROUND_LAYER))
            CreateObstacle(child);
    }
}
