using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Content.Levels.Catalogue;

namespace Ruckzam.Tests.Content.Levels;

/// <summary>A level takes its arena and its row of <see cref="Economy"/> by its index, so one left over has no level.</summary>
internal sealed class LevelCatalogueCheck : ContentCheck
{
    protected override void Check()
    {
        var levels = LevelCatalogue.Levels.Count;
        foreach (var arena in ArenaCatalogue.All.Skip(levels))
            Require(false, $"{arena.Name} is in ArenaCatalogue but is no level: give it a line at the end of LevelCatalogue.Levels");
        foreach (var (index, row) in Economy.ByLevel.Index().Skip(levels))
        {
            Require(false, $"Economy.ByLevel has a row {index + 1} ({row.Gold} gold), but there are {levels} levels: "
                + "add the level to LevelCatalogue");
        }
    }
}
