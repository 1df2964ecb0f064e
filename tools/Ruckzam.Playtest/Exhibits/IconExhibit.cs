using Ruckzam.Content.Painting;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Playtest.Exhibits.SheetCells;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Contact sheets of every SVG file.</summary>
internal sealed class IconExhibit : Exhibit
{
    private const int COLUMNS = 6, ROWS = 9;

    public override void Show(Driver game)
    {
        game.Open();
        foreach (var (number, names) in SvgFiles.Names.Chunk(COLUMNS * ROWS).Index())
        {
            var page = Page(Color.Hex(0x4A5190), names.SelectMany(Cell)).Spawn();
            game.Step();
            game.Shot(PathOf($"{number + 1:00}.png"));
            page.Destroy();
        }
    }

    private static Node[] Cell(string name, int index)
    {
        var middle = Middle(index, COLUMNS, ROWS);
        return
        [
            Box(name, middle + new Vector2(0, 18), new(156), new Image { Sprite = SvgFiles.Load(name), KeepsAspect = true }),
            Caption(name, middle - new Vector2(0, 82), Canvas.WIDTH / COLUMNS - 8),
        ];
    }
}
