/*
 * Turns shapes, circles, arcs and node axes into lines that go to GizmoBoard in the current
 * colour. Shapes come from GizmoWires as point arrays, built at the first request and kept, then
 * placed by position and rotation at each draw. Circles and parabolas are computed afresh from
 * their resolution. The colour is shared static state: a caller sets it before drawing, and it
 * stays set for whoever draws next.
 */
using Ruckzam.Game.Core.Toolkit.Gizmos;

namespace Ruckzam.Game.Core.Toolkit;

/// <summary>Debug drawing for the current frame. It shows in the editor only.</summary>
public static class KavroGizmos
{
    private static readonly Dictionary<GizmoMesh, Vector3[]> gizmoMeshes = [];

    /// <summary>The colour of whatever is drawn next.</summary>
    public static Color color { get; set; } = Color.White;

    /// <summary>The shape as one unbroken line of wire.</summary>
    public static Vector3[] GetGizmoMesh(GizmoMesh type) =>
        gizmoMeshes.TryGetValue(type, out var wire) ? wire : gizmoMeshes[type] = GizmoWires.Build(type);

    public static void DrawMesh(GizmoMesh type, Vector3 position, Quaternion rotation)
    {
        // The points form one chain. A step of 2 draws every other link, so points 0 to 4 give 0-1
        // and 2-3 with a gap between.
        var stride = type == GizmoMesh.DottedCircle ? 2 : 1;
        var wire = GetGizmoMesh(type);
        for (var i = 1; i < wire.Length; i += stride) DrawLine(position + rotation * wire[i - 1], position + rotation * wire[i]);
    }

    public static void DrawMesh(GizmoMesh type, Node? transform)
    {
        if (transform is not null) DrawMesh(type, transform.Position, transform.Rotation);
    }

    /// <summary>Arrows along the node's axes: blue forward, green up, red right.</summary>
    public static void DrawTransformHandles(Node transform)
    {
        // The arrows overwrite the shared colour, so the caller's is put back at the end.
        var previous = color;
        Arrow(new Color(0, 0, 1), Quaternion.Identity);
        Arrow(new Color(0, 1, 0), Quaternion.Around(transform.Right, -90));
        Arrow(new Color(1, 0, 0), Quaternion.Around(transform.Up, 90));
        color = previous;

        void Arrow(Color axisColor, Quaternion turn)
        {
            color = axisColor;
            // The turn stands on the left, so it acts after the node's rotation, about the node's
            // own axis as seen in the world.
            DrawMesh(GizmoMesh.Arrow, transform.Position, turn * transform.Rotation);
        }
    }

    public static void DrawWireCircle(Vector3 position, Quaternion rotation, float radius, int resolution)
    {
        // Point(resolution) lies at 360 degrees and closes the ring: 4 steps give 0, 90, 180, 270
        // and 360. A resolution of 0 draws nothing.
        for (var i = 0; i < resolution; i++) DrawLine(Point(i), Point(i + 1));

        Vector3 Point(int step) => position + rotation * (GizmoWires.OnCircle(360f * step / resolution) * radius);
    }

    public static void DrawWireCircle(Node transform, float radius, int resolution) =>
        DrawWireCircle(transform.Position, transform.Rotation, radius, resolution);

    public static void DrawWireSphere(Vector3 centre, float radius)
    {
        DrawWireCircle(centre, Quaternion.Identity, radius, resolution: 48);
        DrawWireCircle(centre, Quaternion.Euler(90, 0, 0), radius, resolution: 48);
        DrawWireCircle(centre, Quaternion.Euler(0, 0, 90), radius, resolution: 48);
    }

    public static void DrawParabola(Vector3 start, Vector3 end, float height, int resolution)
    {
        var from = start;
        // The fraction stops short of 1: a resolution of 4 gives 0, 0.25, 0.5 and 0.75, so the
        // first line has no length and the one after the loop reaches the end.
        for (var i = 0; i < resolution; i++)
        {
            var to = KavroUtilities.ParabolicLerp(start, end, height, (float)i / resolution);
            DrawLine(from, to);
            from = to;
        }
        DrawLine(from, end);
    }

    public static void DrawTransformGizmo(Node? target, float sphereSize, float rayLength)
    {
        if (target is null) return;

        GizmoBoard.DrawSphere(target.Position, sphereSize, color);
        DrawLine(target.Position, target.Position + target.Forward * rayLength);
    }

    private static void DrawLine(Vector3 from, Vector3 to) => GizmoBoard.DrawLine(from, to, color);
}
