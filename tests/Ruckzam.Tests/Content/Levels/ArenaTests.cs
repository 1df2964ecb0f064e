using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Content.Levels.Arenas.Building;

namespace Ruckzam.Tests.Content.Levels;

public class ArenaTests
{
    [Fact]
    public void Every_arena_is_walled_in_and_walkable_and_has_room_to_spawn_wherever_the_hero_stands() => Fresh.Run(game =>
    {
        game.Open();
        foreach (var arena in ArenaCatalogue.All)
        {
            var grounds = arena.Grounds().Spawn();
            game.Step(2);
            Assert.True(IsWalkable(Vector2.Zero), $"{arena.Name}: the start");
            foreach (var edge in arena.Plot.Outline.Edges)
            {
                var corner = Vector2.Lerp(edge.From, arena.Plot.Outline.Centre, 0.06f);
                Assert.True(IsWalkable(corner), $"{arena.Name}: the corner {corner}");
                Assert.False(IsWalkable(edge.At(0.5f) - edge.Inward * 7), $"{arena.Name}: beyond {edge}");
                Assert.InRange(Enumerable.Range(0, 36).Count(i => IsWalkable(corner + Contour.Heading(10 * i) * 37)), 6, 36);
            }
            grounds.Destroy();
            game.Step();
        }

        static bool IsWalkable(Vector2 point) => NavGrid.TrySample(point.OnGround, 1, out _);
    });

    [Fact]
    public void Obstacles_leave_wide_ways_between_them_and_keep_off_the_start() => Fresh.Run(game =>
    {
        foreach (var arena in ArenaCatalogue.All)
        {
            var site = new Site(arena.Plot);
            arena.Dress(site);
            Assert.All(site.Obstacles, one =>
            {
                Assert.True(one.Position.Length() > 7 && arena.Plot.IsOpen(one.Position.XZ, one.Radius + 4),
                    $"{arena.Name}: {one}");
                Assert.DoesNotContain(site.Obstacles, other =>
                    other != one && Vector3.Distance(one.Position, other.Position) < one.Radius + other.Radius + 5);
            });
        }
    });

    // A run without a window never models the scenery, so nothing else would notice a prop that cannot be built.
    [Fact]
    public void All_scenery_can_be_modelled_and_its_pictures_exist() => Fresh.Run(game =>
    {
        foreach (var arena in ArenaCatalogue.All)
        {
            Assert.Equal(new Vector2(900, 700), arena.Picture.Size);
            Assert.All(arena.Grounds().FindAllInChildren<MeshRenderer>(), renderer =>
            {
                Assert.NotEmpty(renderer.Mesh.Indices);
                Assert.DoesNotContain(renderer.Mesh.Vertices, vertex =>
                    !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            });
        }
    });
}
