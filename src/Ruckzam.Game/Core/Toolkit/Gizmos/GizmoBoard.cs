namespace Ruckzam.Game.Core.Toolkit.Gizmos;

/// <summary>Shows the frame's debug strokes over the world and wipes them for the next. It only ever exists in the editor.</summary>
internal sealed class GizmoBoard : MonoSingleton<GizmoBoard>
{
    private const float LINE_WIDTH = 0.05f;

    private static readonly Sprite stroke = Sprite.FromShapes("Gizmo stroke", 8, 8, """<rect width="8" height="8" fill="#fff"/>""");

    private readonly List<LineRenderer> lines = [];
    private int drawn;

    public static void DrawLine(Vector3 from, Vector3 to, Color color) => Draw(from, to, LINE_WIDTH, color);

    /// <summary>A solid ball looks like a disk from every side: here, a fan of strokes that faces the camera.</summary>
    public static void DrawSphere(Vector3 centre, float radius, Color color)
    {
        const int SPOKES = 12;
        if (Camera.Main is not { } camera) return;

        for (var i = 0; i < SPOKES; i++)
        {
            var spoke = Quaternion.Around(camera.Node.Forward, 180f * i / SPOKES) * camera.Node.Up * radius;
            Draw(centre - spoke, centre + spoke, radius * MathF.PI / SPOKES, color);
        }
    }

    protected override void OnPresent()
    {
        for (var i = 0; i < lines.Count; i++) lines[i].Enabled = i < drawn;
        drawn = 0;
    }

    private static void Draw(Vector3 from, Vector3 to, float width, Color color)
    {
        if (!App.IsEditor) return;

        var board = instance ?? new Node("Gizmos", new GizmoBoard()).Spawn().Get<GizmoBoard>();
        if (board.drawn == board.lines.Count) board.lines.Add(board.Node.Attach(new LineRenderer { Sprite = stroke, Width = width }));
        var line = board.lines[board.drawn++];
        (line.From, line.To, line.Width, line.Color) = (from, to, width, color);
    }
}
