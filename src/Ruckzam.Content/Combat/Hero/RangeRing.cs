/*
 * Draws the range circle from two flat rings with the same outer edge, a thin strong line over a
 * wider faint sheen. Build hangs both under one mesh node, which the controller is given.
 */
using Ruckzam.Game.Combat.Hero;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>The circle on the ground within which the hero shoots.</summary>
internal static class RangeRing
{
    private static readonly Mesh line = Band("RangeRing", inner: 0.986f);
    private static readonly Mesh sheen = Band("RangeSheen", inner: 0.94f);
    private static readonly Material strong = Material.GroundMark(Color.White.WithAlpha(0.6f));
    private static readonly Material faint = Material.GroundMark(Color.White.WithAlpha(0.13f));

    public static Node Build()
    {
        var mesh = new Node("Mesh", Mark(sheen, faint), Mark(line, strong));
        return new Node("Range ring", new CharacterRangeIndicatorController { mesh = mesh }, mesh).At(0, 0.05f, 0);
    }

    /// <summary>
    /// The outer radius is 1, so a scale equals a radius in units. Widths grow with it: at 8.5 the
    /// line is 0.014 * 8.5, about 0.12 wide.
    /// </summary>
    private static Mesh Band(string name, float inner) =>
        new Model(name, () => [Kit.Lathe(96, (1, 0), (inner, 0)).Paint(Color.White)]).Mesh;

    private static Node Mark(Mesh mesh, Material material) => new(mesh.Name, new MeshRenderer { Mesh = mesh, Material = material });
}
