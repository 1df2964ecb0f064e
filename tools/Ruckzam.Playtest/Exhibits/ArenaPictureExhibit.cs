/*
 * Shows the arenas' menu pictures on pages of one column and two rows, and saves each page under
 * its number, counted from 1.
 */
using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Playtest.Exhibits.SheetCells;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The level select's pictures with their particles, two to a page.</summary>
internal sealed class ArenaPictureExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.Open();
        foreach (var (number, arenas) in ArenaCatalogue.All.Chunk(2).Index())
        {
            // Chunk leaves a single arena on the last page if their number is odd; the lower cell
            // then stays empty.
            var page = Page(Color.Hex(0x2C3163), arenas.Select((arena, index) =>
                Box(arena.Name, Middle(index, 1, 2), new(900, 700), new Image { Sprite = arena.Picture })
                    .Add(arena.MenuParticles.Playing()))).Spawn();
            game.Wait(0.5f);
            game.Shot(PathOf($"{number + 1}.png"));
            // Removed before the next page is spawned, or the two would be shown together.
            page.Destroy();
        }
    }
}
