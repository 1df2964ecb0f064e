/*
 * Gathers sprites by reflection and from the SVG files, and lays them out with their names on
 * numbered pages. Sprites supplies one sorted list without duplicate names, Show cuts it into
 * pages of 54, and Cell makes the picture and caption for one place.
 */
using System.Reflection;
using Ruckzam.Content.Painting;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Playtest.Exhibits.SheetCells;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Contact sheets of every SVG file, and of the sprites that the content makes in code and keeps in static fields.</summary>
internal sealed class IconExhibit : Exhibit
{
    private const int COLUMNS = 6, ROWS = 9;

    public override void Show(Driver game)
    {
        game.Open();
        foreach (var (number, sprites) in Sprites().Chunk(COLUMNS * ROWS).Index())
        {
            // SelectMany passes the position within the page, so the cells start at 0 again on
            // each page.
            var page = Page(Color.Hex(0x4A5190), sprites.SelectMany(Cell)).Spawn();
            game.Step();
            game.Shot(PathOf($"{number + 1:00}.png"));
            page.Destroy();
        }
    }

    /// <summary>
    /// Types with open generic parameters are skipped because their static fields cannot be read.
    /// OfType drops null fields. For a shared name DistinctBy keeps the first, so a sprite from a
    /// field wins over an SVG file.
    /// </summary>
    private static IEnumerable<Sprite> Sprites() => typeof(SvgFiles).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(Sprite))
        .Select(field => field.GetValue(null))
        .OfType<Sprite>()
        .Concat(SvgFiles.Names.Select(SvgFiles.Load))
        .DistinctBy(sprite => sprite.Name)
        .OrderBy(sprite => sprite.Name, StringComparer.Ordinal);

    private static Node[] Cell(Sprite sprite, int index)
    {
        var middle = Middle(index, COLUMNS, ROWS);
        return
        [
            Box(sprite.Name, middle + new Vector2(0, 18), new(156), new Image { Sprite = sprite, KeepsAspect = true }),
            Caption(sprite.Name, middle - new Vector2(0, 82), Canvas.WIDTH / COLUMNS - 8),
        ];
    }
}
