/*
 * Checks the arenas of ArenaCatalogue.All inside a fresh game, from three sides. The first test
 * spawns the grounds and asks the NavGrid where one can walk. The second lets the arena dress a
 * bare Site and measures the obstacles by position and radius, with nothing spawned. The third
 * reads the picture and the meshes. A failure names the arena and what to change.
 */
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
            // IsWalkable asks the NavGrid, which is told of no arena, so the grounds under test
            // must be standing before the first sample.
            game.Step(2);
            Assert.True(IsWalkable(Vector2.Zero),
                $"{arena.Name}: the hero's start, at the centre, cannot be walked: keep its Dress off it");
            foreach (var edge in arena.Plot.Outline.Edges)
            {
                // A point a little inside the corner, 0.06 of the way to the centre: for a corner
                // 50 from it, 3.
                var corner = Vector2.Lerp(edge.From, arena.Plot.Outline.Centre, 0.06f);
                Assert.True(IsWalkable(corner), $"{arena.Name}: the corner {corner} cannot be walked: keep its Dress out of the corners");
                Assert.False(IsWalkable(edge.At(0.5f) - edge.Inward * 7),
                    $"{arena.Name}: the ground beyond {edge} can be walked: wall it in");
                // The headings turn by 10 each, once around. At a right-angled corner about nine
                // of them point into the plot, so roughly three may be blocked before this fails.
                var open = Enumerable.Range(0, 36).Count(i => IsWalkable(corner + Contour.Heading(10 * i) * 37));
                Assert.True(open >= 6, $"{arena.Name}: from the corner {corner}, only {open} of 36 headings reach walkable ground "
                    + "37 away, where enemies spawn: widen the plot or clear ground there");
            }
            // Taken away before the next arena spawns, or its samples could land on this one's
            // ground.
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
                // The 7 runs from the start to the obstacle's position, without its radius, while
                // the 4 comes on top of the radius.
                Assert.True(one.Position.Length() > 7 && arena.Plot.IsOpen(one.Position.XZ, one.Radius + 4),
                    $"{arena.Name}: the {one.Prop.Name} at {one.Position} stands within 7 of the start or 4 of the edge: "
                    + "move it in its Dress");
                // The gap counts from rim to rim: radii of 2 and 3 need centres at least 10 apart.
                // An obstacle is left out of its own search, as it lies at distance 0 from itself.
                var near = site.Obstacles.FindAll(other =>
                    other != one && Vector3.Distance(one.Position, other.Position) < one.Radius + other.Radius + 5);
                Assert.True(near.Count == 0, $"{arena.Name}: the {one.Prop.Name} at {one.Position} leaves less than 5 to "
                    + $"{string.Join(", ", near.Select(other => $"the {other.Prop.Name} at {other.Position}"))}: move one in its Dress");
            });
        }
    });

    // A run without a window never models the scenery, so nothing else would notice a prop that cannot be built.
    [Fact]
    public void All_scenery_can_be_modelled_and_its_pictures_exist() => Fresh.Run(game =>
    {
        foreach (var arena in ArenaCatalogue.All)
        {
            // The menu loads it by its name alone, from wherever it lies; this is where the others lie.
            Assert.True(ContentCheck.HasPicture(arena.Picture), $"{arena.Name} has no picture: draw {arena.Picture}.svg, "
                + "900 by 700, in src/Ruckzam.Content/Levels/Arenas/Pictures");
            Assert.True(arena.Picture.Size == new Vector2(900, 700),
                $"{arena.Name}: {arena.Picture}.svg is {arena.Picture.Size} in size: draw it 900 by 700, as the menu shows it");
            // One sum covers six numbers: a NaN or infinity in any part of the position or normal
            // makes the length not finite.
            Assert.All(arena.Grounds().FindAllInChildren<MeshRenderer>(), renderer => Assert.True(renderer.Mesh.Indices.Length > 0
                    && renderer.Mesh.Vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length())),
                $"{arena.Name}: {renderer.Node} is empty or has a point off the map: mend the shape that its Dress gives it"));
        }
    });
}
