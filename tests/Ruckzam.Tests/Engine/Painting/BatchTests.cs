/*
 * Checks what a Batch draws by adding up its triangles rather than looking at pixels. Covered
 * gives their total area and centre, so a gap shows as too little area and an overlap as too much.
 * The last test goes on to the atlas, where drawn sprites reserve patches that are then painted.
 */
using Ruckzam.Content.Painting;
using Ruckzam.Engine.Painting.Atlases;

namespace Ruckzam.Tests.Engine.Painting;

public class BatchTests
{
    /// <summary>
    /// The middle is the centre of the filled part, with y upward. Three quarters clockwise lack
    /// the top left one, so x is (10,000 × 50 - 2500 × 25) / 7500 = 58.33.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, 12.5f, 50)]
    [InlineData(FillMode.FromTop, 0.5f, 50, 75)]
    [InlineData(FillMode.Clockwise, 0.25f, 75, 75)]
    [InlineData(FillMode.Anticlockwise, 0.5f, 25, 50)]
    [InlineData(FillMode.Clockwise, 0.75f, 58.33f, 41.67f)]
    public void A_fill_shows_its_share_on_its_side(FillMode fill, float amount, float middleX, float middleY)
    {
        var batch = new Batch();
        batch.Draw(null, new Rect(0, 0, 100, 100), Color.White, new() { Fill = fill, FillAmount = amount });
        var (area, middle) = Covered(batch);
        Assert.Equal(amount * 10_000, area, 1f);
        Assert.True(Vector2.Distance(middle, new(middleX, middleY)) < 0.1f, $"{middle}");
    }

    [Fact]
    public void Slices_cover_their_box_once_and_clips_cut_turned_shapes_without_another_draw() => Fresh.Run(_ =>
    {
        var panel = Sprite.FromShapes("panel", 64, 64, "", new Borders(24));
        var batch = new Batch();
        // Two borders of 24 do not fit into a height of 20, so they must shrink to cover the 100 ×
        // 20 box only once.
        batch.Draw(panel, new Rect(0, 0, 100, 20), Color.White);
        Assert.Equal(2000, Covered(batch).Area, 1f);

        (batch.Transform, batch.Clip) = (Matrix4x4.CreateRotationZ(MathF.PI / 4), new Rect(0, 0, 500, 500));
        batch.Draw(panel, Rect.Around(default, new(100)), Color.White);
        new TextLayout { Text = "Out of sight" }.Draw(batch, new Rect(-900, -900, 10, 10), Color.White);
        // The turned square is centred on the clip's corner, so a quarter of its 10,000 remains:
        // 2500 on top of the first 2000.
        Assert.Equal(2000 + 2500, Covered(batch).Area, 1f);
        Assert.Equal(1, batch.Runs.Length);
    });

    [Fact]
    public void Every_svg_file_paints_something_and_a_broken_picture_is_named() => Fresh.Run(game =>
    {
        var names = SvgFiles.Names.ToList();
        var batch = new Batch();
        // The torn picture goes last, so that patches[index] still belongs to names[index].
        foreach (var sprite in names.Select(SvgFiles.Load).Append(Sprite.FromShapes("torn", 8, 8, "<g")))
            batch.Draw(sprite, new Rect(0, 0, 96, 96), Color.White);

        var patches = Atlas.PaintReserved();
        game.ExpectError("torn");
        Assert.Empty(names.Where((_, index) => !patches[index].Pixels.Any(value => value > 0)));
        Assert.DoesNotContain(patches, a => patches.Any(b => a != b && a.Page == b.Page && !Box(a).Intersect(Box(b)).IsEmpty));

        static Rect Box(AtlasPatch patch) => new(patch.X, patch.Y, patch.Width, patch.Height);
    });

    static (float Area, Vector2 Middle) Covered(Batch batch)
    {
        var (total, weighted) = (0f, Vector3.Zero);
        foreach (var corners in batch.Indices.ToArray().Select(index => batch.Vertices[index].Position).Chunk(3))
        {
            float area = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2;
            total += area;
            weighted += (corners[0] + corners[1] + corners[2]) / 3 * area;
        }
        return (total, weighted.XY / total);
    }
}
