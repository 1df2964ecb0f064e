using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Core.Toolkit.Gizmos;

namespace Ruckzam.Examples.Drawing;

/// <summary>Draws its handles and a circle, and with two children a parabola between them and a shape on each.</summary>
public sealed class GizmoTester : Component
{
    public required float radius;
    public required int resolution;
    public required float height;
    public required GizmoMesh gizmoMesh;

    protected override void OnUpdate()
    {
        KavroGizmos.DrawTransformHandles(Node);
        KavroGizmos.color = new Color(1, 0, 0);
        KavroGizmos.DrawWireCircle(Node, radius, resolution);
        if (Node.Children is not [var from, var to]) return;

        KavroGizmos.DrawParabola(from.Position, to.Position, height, resolution: 15);
        KavroGizmos.DrawMesh(gizmoMesh, from);
        KavroGizmos.DrawMesh(gizmoMesh, to);
    }
}
