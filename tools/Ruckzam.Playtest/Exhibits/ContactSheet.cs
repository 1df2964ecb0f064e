using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Figures in rows on a plain floor, through a lens so long that all are seen from the same side.</summary>
internal sealed class ContactSheet
{
    private const float DISTANCE = 100;

    private readonly Driver game;
    private readonly Camera camera = new() { Near = DISTANCE / 5 };

    public ContactSheet(Driver game)
    {
        this.game = game;
        var floor = new Material("Floor") { Tint = Color.Hex(0x86B567), OutlineThickness = 0, Rim = 0 };
        game.Open(
            new Node("Camera", camera),
            new Node("Floor", new MeshRenderer { Mesh = Mesh.GroundQuad, Material = floor }) { LocalScale = new Vector3(200) });
    }

    /// <summary>Seconds that the figures play before the picture is taken.</summary>
    public float Delay { get; set; } = 0.3f;

    /// <param name="cell">The room for one figure on the picture, in world units.</param>
    /// <param name="pitch">How many degrees the camera looks down.</param>
    public void Shoot(string path, IEnumerable<Node> figures, int columns, float cell, float pitch)
    {
        var height = columns * cell * Display.Size.Y / Display.Size.X;
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(height / 2 / DISTANCE));
        camera.Node.LocalAngles = new Vector3(pitch, 0, 0);
        camera.Node.Position = -camera.Node.Forward * DISTANCE;

        var sheet = new Node("Sheet");
        foreach (var (index, figure) in figures.Index())
        {
            var across = new Vector2(index % columns + 0.5f - columns / 2f, 0) * cell;
            var ray = camera.Node.Rotation * new Vector3(across.X, height / 2 - (index / columns + 0.85f) * cell, DISTANCE);
            var along = -camera.Node.Position.Y / ray.Y;
            var place = camera.Node.Position + ray * along;
            sheet.Add(new Node("Cell", figure) { LocalPosition = place, LocalScale = new Vector3(along) });
        }

        sheet.Spawn();
        game.Wait(Delay);
        game.Shot(path);
        sheet.IsActive = false;
    }
}
