using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Content.Levels.Catalogue;

namespace Ruckzam.Tests.Content.Levels;

/// <summary>
/// A level takes its arena and its row of <see cref="Economy"/> by its index: a level that lacks one is left out of the
/// catalogue, and one left over has no level.
/// </summary>
internal sealed class LevelCatalogueCheck : ContentCheck
{
    protected override void Check()
    {
        foreach (var (_, fault) in LevelCatalogue.Unfinished) Require(false, fault);

        // An unfinished level's arena or row is not left over, but waits for the rest.
        var levels = LevelCatalogue.Levels.Count + LevelCatalogue.Unfinished.Count;
        foreach (var arena in ArenaCatalogue.All.Skip(levels))
            Require(false, $"{arena.Name} is in ArenaCatalogue but is no level: give it a line at the end of LevelCatalogue.Levels");
        foreach (var (index, row) in Economy.ByLevel.Index().Skip(levels))
        {
            Require(false, $"Economy.ByLevel has a row {index + 1} ({row.Gold} gold), but there are {levels} levels: "
                + "add the level to LevelCatalogue");
        }
    }
}
