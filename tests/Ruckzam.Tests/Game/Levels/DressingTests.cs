/*
 * Checks the surroundings of a level: air and darkness, birds, fence, merged scenery, camera
 * distance and the colliders of the ground shapes. The tests on weather, birds, fence and camera
 * open a real level with the schedule held, while those on the combiner and the shapes spawn just
 * the nodes they need. Most steps move the hero or change a stat, let time pass and read the
 * scene.
 */
using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Levels.Dressing;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Tests.Game.Levels;

public class DressingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_challenge_swaps_the_weather_for_its_own_lights_and_is_dark_beyond_the_range(bool isChallenge) => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { isChallenge = isChallenge }, holdSchedule: true);
        CharacterManager.instance.Node.Position = new Vector3(2, 0, -3);
        game.Step();

        var air = Assert.Single(Stage.FindAll<ViewFollower>());
        Assert.Equal(isChallenge ? "Haunting" : "Weather", air.Node.Name);
        // A limit of 9999 stands for no darkness. In a challenge the limit is the hero's attack
        // range and charPos follows his position, otherwise charPos is not set at all.
        Assert.Equal(isChallenge ? CharacterDataManager.instance.attackRange.GetCachedValue() : 9999, Global("limit")?.X);
        Assert.Equal(isChallenge ? new Vector4(2, 0, -3, 0) : null, Global("charPos"));

        // Shader globals outlive the node that sets them, so destroying the manager has to put the
        // limit back to 9999.
        VisibilityManager.instance.Node.Destroy();
        game.Step();
        Assert.Equal(9999, Global("limit")?.X);

        static Vector4? Global(string name) => ShaderGlobals.Get(ShaderGlobals.Id($"_qv_visibility_{name}"));
    });

    [Fact]
    public void A_flock_flies_from_the_hero_and_returns_only_when_he_is_far_away() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var hero = CharacterManager.instance.Node;
        var flock = Stage.FindAll<BirdSystemController>()[^1].Node;
        // Home is stored before the hero comes near, as the birds' positions change once they fly.
        var birds = flock.FindAllInChildren<Animator>().Select(bird => (Animator: bird, bird.Node, Home: bird.Node.Position)).ToList();
        Assert.NotEmpty(birds);

        hero.Position = flock.Position;
        game.Wait(1);
        Assert.All(birds, bird => Assert.Equal("Fly", bird.Animator.State.Name));
        game.Wait(12);
        Assert.All(birds, bird => Assert.False(bird.Node.IsActive));

        // The birds have been switched off by now. With the hero this far away they must be active
        // again, at home and idle, after about 10 s.
        hero.Position = new Vector3(10, 0, -20);
        game.Wait(10.2f);
        Assert.All(birds, bird =>
        {
            Assert.True(bird.Node.IsActive && Vector3.Distance(bird.Home, bird.Node.Position) < 0.01f);
            Assert.Equal("Idle", bird.Animator.State.Name);
        });
    });

    [Fact]
    public void The_hero_cannot_run_through_the_fence() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        game.Drag(new(0.3f, 0), 14);
        // The depth is measured inward from the edge of the plot. The lower bound fails if he gets
        // through, the upper one if he stops well before the fence.
        Assert.InRange(ArenaCatalogue.All[0].Plot.DepthOf(CharacterManager.instance.Node.Position.XZ), 0.2f, 1.5f);
    });

    [Fact]
    public void The_combiner_is_off_until_asked_for_and_then_merges_by_material_up_to_the_vertex_limit() => Fresh.Run(game =>
    {
        var mesh = new Mesh("Big", new Vertex[30000], []);
        game.Open();
        // The combiner is disabled by default, so the four pieces remain as they are.
        Assert.Equal(4, Merge().Count);

        RuntimeMeshCombiner.disable = false;
        // The four pieces of the first call are still on the stage, hence the Skip. Three toon
        // pieces make 90000 vertices, too many for one mesh, and split into 60000 and 30000. The
        // number in the name runs on across materials.
        Assert.Equal([("Toon_combined_0", 60000), ("Toon_combined_1", 30000), ("Ground_combined_2", 30000)],
            Merge().Skip(4).Select(renderer => (renderer.Node.Name, renderer.Mesh.Vertices.Length)));

        List<MeshRenderer> Merge()
        {
            var scenery = new Node("Scenery", new[] { Material.Toon, Material.Ground, Material.Toon, Material.Toon }
                .Select(material => new Node("Piece", new MeshRenderer { Mesh = mesh, Material = material })));
            new Node("Level", scenery, new RuntimeMeshCombiner { staticParents = [scenery] }).Spawn();
            return Stage.FindAll<MeshRenderer>();
        }
    });

    [Fact]
    public void The_camera_backs_away_in_one_second_when_the_range_grows() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var camera = Stage.FindAll<OrbitCamController>().Single();
        CharacterDataManager.instance.attackRange.SetUp(5, 0, 100);
        game.Wait(1.1f);
        // The zoom is -4.64 times the range: 5 gives -23.2 and 6 gives -27.84.
        Assert.Equal(-23.2f, camera.ZoomAmount, 0.001f);

        CharacterDataManager.instance.attackRange.ModifyConstant(1);
        game.Wait(0.5f);
        // Halfway through the second the camera is halfway, at -25.52. The wide tolerance allows
        // for the frame on which the change is noticed.
        Assert.Equal(-25.52f, camera.ZoomAmount, 0.1f);
        game.Wait(0.6f);
        Assert.Equal(-27.84f, camera.ZoomAmount, 0.001f);
    });

    [Fact]
    public void Only_ground_shapes_get_an_invisible_obstacle_copy() => Fresh.Run(game =>
    {
        game.Open();
        Node Shape(string name, int layer) => new(name, new BoxCollider { Size = Vector3.One }, new MeshRenderer
        {
            Mesh = new Mesh(name, new Vertex[3], [0, 1, 2]), Material = Material.Ground,
        })
        { Layer = layer };
        var holder = new Node("Shapes", new LevelShapeHolder())
            .Add(Shape("Rock", LevelShapeHolder.GROUND_LAYER).At(4, 0, 2), Shape("Post", LevelShapeHolder.OBSTACLE_LAYER)).Spawn();
        game.Step();

        // The copy is told from Post by name, since both lie on the obstacle layer.
        var copy = Assert.Single(holder.Children.ToArray(), child => child.Layer == LevelShapeHolder.OBSTACLE_LAYER && child.Name != "Post");
        // Three children are the two shapes and a single copy, so Post has not been copied. The
        // copy stands where Rock does and has a collider but nothing to draw.
        Assert.Equal((3, new Vector3(4, 0, 2), false), (holder.Children.Length, copy.Position, copy.FindAllInChildren<MeshRenderer>().Any()));
        Assert.Single(copy.Components.ToArray().OfType<BoxCollider>());
    });
}
