namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>An arena's floor: patches of surfaces, where a surface lies over those that were first used before it.</summary>
public sealed class Ground
{
    /// <summary>Seven surfaces fit under the flat props and the shadows.</summary>
    const float LAYER_STEP = 0.004f;

    readonly List<(Surface Surface, float Level, List<Contour> Patches)> layers = [];

    /// <summary>The surface that runs out to the horizon.</summary>
    public void Fill(Surface surface, float level = 0) => layers.Add((surface, level, [Contour.Box(700, 700)]));

    public void Lay(Surface surface, params IEnumerable<Contour> patches)
    {
        if (!layers.Exists(layer => layer.Surface == surface)) layers.Add((surface, layers.Count * LAYER_STEP, []));
        layers.Find(layer => layer.Surface == surface).Patches.AddRange(patches);
    }

    /// <summary>The topmost surface at a point.</summary>
    public Surface At(Vector2 point) => layers.FindLast(layer => layer.Patches.Exists(patch => patch.Contains(point))).Surface;

    internal IEnumerable<Node> Nodes()
    {
        foreach (var (index, (surface, level, patches)) in layers.Index())
        {
            // From the top down and after all else, so that no hidden pixel is shaded.
            var queue = Material.OPAQUE_QUEUE + 2 * (layers.Count - index);
            yield return Sheet(patches, level, Color.White, new Material(surface.Name)
            {
                Texture = surface.Texture, TextureTile = surface.Tile, OutlineThickness = 0, Rim = 0, Queue = queue,
            });
            if (surface.Rim is var (color, width))
            {
                yield return Sheet(patches.Select(patch => patch.Grown(width)), level - LAYER_STEP / 2, color,
                    new Material($"{surface.Name} rim") { OutlineThickness = 0, Rim = 0, Queue = queue + 1 });
            }
        }
    }

    static Node Sheet(IEnumerable<Contour> patches, float level, Color color, Material material)
    {
        var mesh = Mesh.Deferred(material.Name, new(-350, level, -350), new(350, level, 350), () =>
        {
            // Gathered in a list: an array made straight from a query borrows its pieces from the shared pool, which
            // would then hold buffers of this size long after the level has gone.
            var vertices = new List<Vertex>();
            foreach (var patch in patches)
            {
                foreach (var edge in patch.Edges)
                    vertices.AddRange(Flat(patch.Centre), Flat(edge.From), Flat(edge.To));
            }
            return new Mesh(material.Name, [.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
        });

        Vertex Flat(Vector2 point) => new(point.OnGround with { Y = level }, Vector3.Up, color);
        return new Node(material.Name, new MeshRenderer { Mesh = mesh, Material = material });
    }
}
