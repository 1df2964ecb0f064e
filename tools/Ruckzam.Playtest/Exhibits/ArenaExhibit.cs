/*
 * Photographs each arena in the catalogue with one camera, one hero and one ring of enemies, which
 * are opened once and stay while the arenas are swapped around them. For each arena, Take moves
 * hero and camera together to five spots, waits and saves a picture.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Content.Modelling;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Every arena from the game's camera: its start with a few figures, three edges, and the whole from above.</summary>
internal sealed class ArenaExhibit : Exhibit
{
    /// <summary>
    /// How far the camera stands from the hero at zoom 1: 39.44 units. A larger zoom moves it
    /// further back and so shows more; zoom 3 gives 118.32.
    /// </summary>
    private const float DISTANCE = 8.5f * 4.64f;

    private static readonly Model[] horde = [SlimeModel.Plain, BeetleModel.Plain, MiteModel.Plain, TinnyModel.Plain,
        ClunkerModel.Plain];

    public override void Show(Driver game)
    {
        var camera = new Node("Camera", new Camera { Near = 2.5f }).Turned(55, 0, 0);
        var hero = HeroFigure.Bo().Root.Turned(0, 155, 0);
        game.Open(() => [camera, hero, .. Enumerable.Range(0, 10).Select(Enemy)]);
        foreach (var (index, arena) in ArenaCatalogue.All.Index())
        {
            var place = new Node("Place", arena.Grounds(), arena.Weather.InWorld()).Spawn();
            var bounds = arena.Plot.Bounds;
            Take("start", default, zoom: 1);
            Take("north", new(bounds.Center.X - 8, bounds.Max.Y - 3), zoom: 1);
            Take("east", new(bounds.Max.X - 3, bounds.Center.Y), zoom: 1);
            Take("south", new(bounds.Center.X, bounds.Min.Y + 1), zoom: 1.6f);
            Take("whole", bounds.Center, zoom: 3);
            place.Destroy();
            // A frame passes after the old arena is destroyed, before the next one is spawned.
            game.Step();

            void Take(string view, Vector2 spot, float zoom)
            {
                // Moves the hero first, then sets the camera back from him along its own line of
                // sight, which keeps him in the middle at any zoom. The enemies stay where they
                // were placed.
                camera.At(hero.At(spot.OnGround).Position - camera.Forward * DISTANCE * zoom);
                game.Wait(3);
                game.Shot(PathOf($"{index + 1}-{view}.png"));
            }
        }
    }

    /// <summary>
    /// Spreads the enemies in a spiral: each is 137.5 degrees on from the last and 0.6 further out,
    /// from 5 units for index 0 to 10.4 for index 9. The added 180 degrees turn it against its own
    /// heading. With five models, ten enemies show each model twice.
    /// </summary>
    private static Node Enemy(int index) => horde[index % horde.Length].Crowd()
        .At(Contour.Heading(index * 137.5f).OnGround * (5 + index * 0.6f)).Turned(0, index * 137.5f + 180, 0);
}
