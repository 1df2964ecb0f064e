/*
 * Lists the points of each debug shape in drawing order, so that joining neighbours gives the
 * whole wire. Build picks the shape and combines the helpers, which repeat their first point at
 * the end to close an outline. Rings lie level around the origin, while panels and signs stand
 * upright at z = 0.
 */
namespace Ruckzam.Game.Core.Toolkit.Gizmos;

public enum GizmoMesh { Arrow, Circle, Disk, DottedCircle, Exclamation, HollowPanel, Panel, Prism, Question }

/// <summary>The debug shapes, each about one unit across and bent from one wire. Filled shapes are hatched.</summary>
internal static class GizmoWires
{
    /// <summary>
    /// Joined outlines are linked by the stroke from one's end to the next one's start. In the
    /// prism that stroke is the left base edge, and the last four points add the ridge and the
    /// right base edge.
    /// </summary>
    public static Vector3[] Build(GizmoMesh type) => type switch
    {
        GizmoMesh.Arrow => [new(0, 0, 0), new(0, 0, 1), new(0.15f, 0, 0.7f), new(-0.15f, 0, 0.7f), new(0, 0, 1)],
        GizmoMesh.Circle or GizmoMesh.DottedCircle => Ring(0.5f),
        GizmoMesh.Disk => [.. Ring(0.5f), .. Ring(0.35f), .. Ring(0.2f), .. Ring(0.05f)],
        GizmoMesh.Exclamation => Upright((-0.1f, 1), (0.1f, 1), (0, 0.2f), (0.08f, 0), (-0.08f, 0), (0, 0.2f), (-0.1f, 1)),
        GizmoMesh.HollowPanel => Square(0.5f),
        GizmoMesh.Panel => [.. Square(0.5f), .. Square(0.35f), .. Square(0.2f), .. Square(0.05f)],
        GizmoMesh.Prism => [
            .. Triangle(-0.5f), .. Triangle(0.5f),
            new(0, 0.8f, 0.5f), new(0, 0.8f, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f),
        ],
        GizmoMesh.Question => Upright(
            (-0.25f, 0.8f), (-0.1f, 1), (0.15f, 1), (0.28f, 0.78f), (0, 0.5f), (0, 0.2f), (0.08f, 0), (-0.08f, 0), (0, 0.2f)),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Yaw is in degrees, and 0 gives the forward direction at distance 1.
    /// </summary>
    public static Vector3 OnCircle(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward;

    /// <summary>
    /// Steps 0 to 24 at 15 degrees end on 360, so the 25th point meets the first and closes the
    /// ring.
    /// </summary>
    private static Vector3[] Ring(float radius) => [.. Enumerable.Range(0, 25).Select(step => OnCircle(step * 15) * radius)];

    private static Vector3[] Square(float half) => Upright((-half, -half), (half, -half), (half, half), (-half, half), (-half, -half));

    private static Vector3[] Triangle(float z) => [new(-0.5f, 0, z), new(0, 0.8f, z), new(0.5f, 0, z), new(-0.5f, 0, z)];

    private static Vector3[] Upright(params (float X, float Y)[] points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, 0))];
}
