/*
 * Turns a list of placements into a few nodes with merged meshes. Nodes sorts the placements into
 * four layers: low props, standing props, cast shadows and pools of light. Cells groups each layer
 * into squares, works out their bounds from the props' stated sizes, and defers the modelling to
 * the function it is given. A prop can be in several layers, such as a standing lamp with a shadow
 * and a light.
 */
namespace Ruckzam.Content.Levels.Arenas.Building;

/// <summary>Merges props, their shadows and their lights square by square. A square is modelled when it is first drawn.</summary>
internal static class SceneryCells
{
    const float CELL = 18;
    /// <summary>
    /// Just above Nature.FLAT at 0.032, so that shadows fall over things lying flat.
    /// </summary>
    const float SHADOW_LEVEL = 0.036f;

    static readonly Material shadow = new("Cast shadow", Shader.Silhouette)
    {
        Tint = new Color(0.05f, 0.09f, 0.34f, 0.26f), Queue = Material.SHADOW_QUEUE,
    };

    /// <summary>
    /// Queued one after the shadows. The texture fades from the middle to nothing at a distance of
    /// 1, so halfway out the alpha is 0.5 to the power 1.6, about 0.33.
    /// </summary>
    static readonly Material light = new("Lamplight", Shader.Additive)
    {
        Queue = Material.SHADOW_QUEUE + 1,
        Texture = new("Lamplight", 128, (u, v) =>
            Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - new Vector2(u * 2 - 1, v * 2 - 1).Length()), 1.6f))),
    };

    public static IEnumerable<Node> Nodes(IReadOnlyList<Placement> placements, Vector3 toSun)
    {
        // How far a shadow shifts for each unit of height. With toSun at (1, 2, 0) it is -0.5
        // along x, so a top 4 units up lands 2 units away. The sun must be above the horizon, as Y
        // is the divisor.
        var slant = -toSun.Flat / toSun.Y;
        var standing = placements.Where(p => !p.Prop.IsLow).ToList();
        return
        [
            .. Cells(placements.Where(p => p.Prop.IsLow), Material.Ground, CELL, p => p.Radius, Merged),
            .. Cells(standing, Material.Toon, CELL, p => p.Radius, Merged),
            .. Cells(standing.Where(p => p.Position.Y == 0), shadow, 2 * CELL, p => p.Radius + p.Prop.Height * slant.Length(),
                cell => Flattened(Merged(cell), slant)),
            .. Cells(placements.Where(p => p.Prop.Light is not null), light, 3 * CELL, p => p.Prop.Light!.Value.Radius,
                cell => Mesh.Combine("Lights", cell.Select(Pool))),
        ];
    }

    static IEnumerable<Node> Cells(
        IEnumerable<Placement> placements, Material material, float size, Func<Placement, float> reach, Func<Placement[],
            Mesh> model)
    {
        // Rounding centres the squares on multiples of the size: with 18, the middle one runs from
        // about -9 to 9.
        foreach (var group in placements.GroupBy(p => Vector2.Round(p.Position.XZ / size)))
        {
            Placement[] cell = [.. group];
            var (min, max) = (cell[0].Position, cell[0].Position);
            foreach (var placement in cell)
            {
                // The reach differs by layer: a shadow needs the prop's radius plus the length
                // that it casts, a light the radius of its pool.
                var around = new Vector3(1, 0, 1) * reach(placement);
                min = Vector3.Min(min, placement.Position - around);
                max = Vector3.Max(max, placement.Position + around + Vector3.Up * placement.Prop.Height * placement.Scale.Y);
            }
            // The lambda keeps this square's own array, so the modelling can wait.
            var mesh = Mesh.Deferred(material.Name, min, max, () => model(cell));
            yield return new Node(material.Name, new MeshRenderer { Mesh = mesh, Material = material });
        }
    }

    static Mesh Merged(Placement[] cell) => Mesh.Combine("Props", cell.Select(p => (p.Prop.Mesh, p.Matrix)));

    /// <summary>The triangles that the sun shines on, pressed onto the ground along its rays.</summary>
    static Mesh Flattened(Mesh props, Vector3 slant)
    {
        // Heights below 0 count as 0, otherwise buried parts would slide towards the sun.
        var vertices = Array.ConvertAll(props.Vertices, vertex => new Vertex(
            (vertex.Position + slant * MathF.Max(vertex.Position.Y, 0)) with { Y = SHADOW_LEVEL }, Vector3.Up, Color.White));
        return new Mesh("Shadows", vertices, [.. props.Indices.Chunk(3).Where(FacesUp).SelectMany(triangle => triangle)]);

        // Y is twice the signed area of the pressed triangle. Faces turned from the sun come out
        // negative and edge-on ones near 0, so both are dropped.
        bool FacesUp(int[] t) =>
            Vector3.Cross(vertices[t[1]].Position - vertices[t[0]].Position, vertices[t[2]].Position - vertices[t[0]].Position)
                .Y > 1e-3f;
    }

    static (Mesh, Matrix4x4) Pool(Placement lamp)
    {
        var (color, radius) = lamp.Prop.Light!.Value;
        // The colour goes into the vertices, so lamps of different colours can share one material
        // and one mesh.
        var quad = new Mesh("Pool", [.. Mesh.GroundQuad.Vertices.Select(v => v with { Color = color })], Mesh.GroundQuad.Indices);
        return (quad, Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(lamp.Position + Vector3.Up * SHADOW_LEVEL));
    }
}
