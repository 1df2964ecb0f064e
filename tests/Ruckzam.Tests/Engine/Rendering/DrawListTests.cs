/*
 * Checks what DrawList collects from a scene: which figures it keeps, in what order, in how many
 * draws and with which looks. Scenes are made from Overhead, a camera 40 up that looks straight
 * down, and Show, which puts a mesh, here a Tile, on a node. Results are read from DrawList.World,
 * or from a stage's own View, after a frame or a build. Slide supplies animations whose pose is
 * easy to predict, as the bone's place is velocity times seconds.
 */
namespace Ruckzam.Tests.Engine.Rendering;

public class DrawListTests
{
    private static Node Overhead() => new Node("Camera", new Camera()).At(0, 40, 0).Turned(90, 0, 0);

    /// <summary>
    /// Shares the ground quad's geometry but is a mesh of its own, so it gets its own batch and is
    /// not mistaken for a shadow, which uses Mesh.GroundQuad itself.
    /// </summary>
    private static Mesh Tile(string name, BakedAnimation? animation = null) =>
        new(name, Mesh.GroundQuad.Vertices, Mesh.GroundQuad.Indices) { Animation = animation };

    private static Node Show(Mesh mesh, Material? material = null) =>
        new(mesh.Name, new MeshRenderer { Mesh = mesh, Material = material ?? Material.Toon });

    private static BakedClip Slide(Vector3 velocity, bool loops) =>
        new(1, (time, pose) => pose[0] = Matrix4x4.CreateTranslation(velocity * time), loops);

    [Fact]
    public void A_mixed_crowd_takes_two_draws_a_kind_and_allocates_nothing() => Fresh.Run(game =>
    {
        var kinds = Enumerable.Range(0, 12).Select(i => Tile($"{i}", new BakedAnimation(1, Slide(Vector3.Up, true)))).ToArray();
        game.Open([Overhead(), .. Enumerable.Range(0, 1000).Select(i => new Node("Enemy", new MeshRenderer
        {
            Mesh = kinds[i % kinds.Length], ShadowRadius = 0.5f, Material = new Material("Own") { Tint = new Color(i / 1000f, 1, 1) },
        }).At(i % 20 - 10, 0, i / 40 - 12))]);

        // The counter covers this thread alone, so work on other threads does not disturb the
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawList.Build();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // An enemy gives two instances, itself and its shadow. Their separate materials and tints
        // do not split the batches: 12 kinds take two draws each, and the shadows share one.
        Assert.Equal(2000, DrawList.World.Instances.Count);
        Assert.Equal(12 * 2 + 1, DrawList.DrawCalls);
    });

    [Fact]
    public void What_is_out_of_view_hidden_or_on_a_stage_is_left_out_of_the_world() => Fresh.Run(game =>
    {
        // The tiles "reaching in" and "beside" stand at the same place; only the scale of 10
        // brings the first into view. The one "behind" is at 50, above the camera at 40.
        game.Open(Overhead(), Show(Tile("middle")), Show(Tile("reaching in")).At(20, 0, 0).Scaled(10),
            Show(Tile("wide, but just outside")).At(23, 0, 0).Scaled(10),
            Show(Tile("beside")).At(20, 0, 0), Show(Tile("behind")).At(0, 50, 0), Show(Tile("hidden")).As(out var hidden),
            new Node("Stage", new ModelStage { Size = new(300, 300) }.As(out var stage), Overhead(), Show(Tile("staged"))).At(500, 0, 0));
        hidden.IsActive = false;
        game.Step();

        Assert.Equal(["middle", "reaching in"], DrawList.World.Batches.Select(batch => batch.Kind.Mesh.Name));
        Assert.Equal("staged", Assert.Single(stage.View.Batches).Kind.Mesh.Name);
    });

    [Fact]
    public void Solids_come_first_then_ground_marks_then_see_through_figures_from_the_back() => Fresh.Run(game =>
    {
        var glass = new Material("Glass", Shader.ToonTransparent);
        // Neither the order of opening nor the solid's late queue of 3500 gives the expected
        // result. The near glass, at height 9, is closer to the camera than the far one at 0, so
        // it is drawn last.
        game.Open(Overhead(), Show(Tile("near"), glass).At(0, 9, 0), Show(Tile("far"), glass),
            Show(Tile("mark"), Material.GroundMark(Color.White)), Show(Tile("solid"), new Material("Late") { Queue = 3500 }));

        Assert.Equal(["solid", "mark", "far", "near"], DrawList.World.Batches.Select(batch => batch.Kind.Mesh.Name));
    });

    [Fact]
    public void A_shadow_lies_under_its_figure_and_fades_with_it_alone() => Fresh.Run(game =>
    {
        var faded = new PropertyBlock();
        faded.SetFloat(ShaderProperty.Alpha, 0.5f);
        var tile = Tile("figure");
        game.Open(Overhead(), new Node("Faded", new MeshRenderer { Mesh = tile, ShadowRadius = 1, Properties = faded }).At(-4, 0, 0),
            new Node("Whole", new MeshRenderer { Mesh = tile, ShadowRadius = 1 }).At(4, 0, 0));
        game.Step(2);

        var batch = DrawList.World.Batches.Single(batch => batch.Kind.Mesh == Mesh.GroundQuad);
        var shadows = DrawList.World.Instances.GetRange(batch.First, batch.Count).OrderBy(shadow => shadow.World.Translation.X).ToArray();
        Assert.Equal(2, shadows.Length);
        // Sorted by x, the faded figure at -4 comes first. Its alpha of 0.5 halves its own
        // shadow's opacity, though both figures share a mesh.
        Assert.Equal(shadows[1].Color.W / 2, shadows[0].Color.W, 4);
        Assert.InRange(shadows[1].Color.W, 0.3f, 0.4f);
        Assert.Equal(shadows[0].Color with { W = 0 }, shadows[1].Color with { W = 0 });
        Assert.All(shadows, shadow => Assert.InRange(shadow.World.Translation.Y, 0.01f, 0.1f));
    });

    [Fact]
    public void A_change_to_a_block_or_material_shows_in_the_next_frame() => Fresh.Run(game =>
    {
        var animation = new BakedAnimation(1, Slide(Vector3.Up, true), Slide(Vector3.Right, true));
        var (block, material) = (new PropertyBlock(), new Material("Own"));
        game.Open(Overhead(), new Node("Figure",
            new MeshRenderer { Mesh = Tile("figure", animation), Material = material, Properties = block }.As(out var renderer)));
        // Reads the list afresh at each call, since a frame rebuilds it. Single holds because the
        // figure is alone and has no shadow.
        MeshInstance Drawn() => DrawList.World.Instances.Single();
        (Vector4, Vector4, Vector4, Vector4) Looks() => (Drawn().Color, Drawn().Mask, Drawn().Overlay, Drawn().Outline);
        // Clip 1's frames lie after clip 0's in the bone table, so this index divides the two.
        var secondClip = animation.FirstBoneAt(1, 0);

        Action[] changes =
        [
            () => block.SetColor(ShaderProperty.Tint, new Color(1, 0, 0)),
            () => material.SetFloat(ShaderProperty.Exposure, 1),
            () => renderer.Material = new Material("Other") { MaskColor = new Color(0, 1, 0) },
            () => renderer.Properties = null,
        ];
        game.Step();
        List<(Vector4, Vector4, Vector4, Vector4)> seen = [Looks()];
        foreach (var change in changes)
        {
            change();
            game.Step();
            // The look must differ from all earlier ones, not just the last, so a change that
            // merely brings back an old look fails.
            Assert.DoesNotContain(Looks(), seen);
            seen.Add(Looks());
        }

        renderer.Properties = block;
        game.Step();
        Assert.True(Drawn().FirstBone < secondClip);
        block.SetFloat(ShaderProperty.AnimationIndex, 1);
        game.Step();
        Assert.True(Drawn().FirstBone >= secondClip);
    });

    /// <summary>
    /// Slide covers 1 a second. Looping, 2.25 seconds become 0.25; held, 7 seconds stay at the
    /// clip's end, 1. Clip 9 does not exist, so the last clip plays, as the movement in y shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0.5f, 0)]
    [InlineData(0, 2.25f, 0.25f, 0)]
    [InlineData(1, 7, 0, 1)]
    [InlineData(9, 0.5f, 0, 0.5f)]
    public void Baked_clips_loop_or_hold_their_last_frame(int clip, float seconds, float x, float y)
    {
        var animation = new BakedAnimation(3, Slide(Vector3.Right, loops: true), Slide(Vector3.Up, loops: false));
        var bone = animation.Table[animation.FirstBoneAt(clip, seconds)];
        Assert.InRange(Vector3.Distance(new Vector3(x, y, 0), bone.Translation), 0, 0.02f);
    }
}
