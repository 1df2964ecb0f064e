namespace Ruckzam.Content.Modelling;

/// <summary>Collects the white corners and the triangles of a new kind of shape.</summary>
internal sealed class ShapeBuilder
{
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];

    public int Add(Vector3 position, Vector3 normal)
    {
        corners.Add(new Corner(position, Vector3.Normalize(normal), Color.White));
        return corners.Count - 1;
    }

    /// <summary>Leaves out triangles without an area, such as half of those at a ball's poles.</summary>
    public void Triangle(int a, int b, int c)
    {
        var origin = corners[a].Position;
        if (Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin).LengthSquared() > 1e-13f)
            indices.AddRange(a, b, c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Fills the band between two closed rings of as many corners.</summary>
    public void Join(int[] ring, int[] next)
    {
        for (var i = 0; i < ring.Length; i++)
            Quad(ring[i], ring[(i + 1) % ring.Length], next[(i + 1) % ring.Length], next[i]);
    }

    public Shape Build() => new([.. corners], [.. indices]);
}
