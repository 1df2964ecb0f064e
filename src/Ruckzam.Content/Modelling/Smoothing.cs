namespace Ruckzam.Content.Modelling;

public static class Smoothing
{
    /// <summary>
    /// Splits each triangle in four and bends its edges to follow their normals, which rounds the silhouette of what is shaded
    /// round and leaves flat faces flat.
    /// </summary>
    public static Shape Smoothed(this Shape shape)
    {
        var triangles = shape.Indices.Chunk(3).ToList();

        // The faces on both sides of a sharp edge must agree on its curve, or it would tear open.
        var bulges = new Dictionary<Vector3, Vector3>();
        foreach (var (a, b) in triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }))
        {
            var bulge = Bulge(shape.Corners[a], shape.Corners[b]);
            if (bulge.Length() >= bulges.GetValueOrDefault(Place(a, b)).Length())
                bulges[Place(a, b)] = bulge;
        }

        List<Corner> corners = [.. shape.Corners];
        List<int> indices = [];
        foreach (var t in triangles)
        {
            var (ab, bc, ca) = (Split(t[0], t[1]), Split(t[1], t[2]), Split(t[2], t[0]));
            indices.AddRange(t[0], ab, ca, t[1], bc, ab, t[2], ca, bc, ab, bc, ca);
        }
        return new Shape([.. corners], [.. indices]);

        Vector3 Place(int a, int b) => Vector3.Round((shape.Corners[a].Position + shape.Corners[b].Position) * 1000) + Vector3.Zero;

        int Split(int a, int b)
        {
            var (start, end) = (corners[a], corners[b]);
            corners.Add(start with
            {
                Position = (start.Position + end.Position) / 2 + bulges[Place(a, b)],
                Normal = (start.Normal + end.Normal).Normalized,
                Color = Color.Lerp(start.Color, end.Color, 0.5f),
            });
            return corners.Count - 1;
        }
    }

    // How far the middle of a cubic curve, square to both normals at its ends, lies from the straight edge.
    private static Vector3 Bulge(Corner a, Corner b)
    {
        var edge = b.Position - a.Position;
        return (Vector3.Dot(edge, b.Normal) * b.Normal - Vector3.Dot(edge, a.Normal) * a.Normal) / 8;
    }
}
