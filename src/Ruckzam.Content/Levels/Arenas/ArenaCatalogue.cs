/*
 * Lists the arenas so that a level's index picks its place; changing the order moves levels to
 * other arenas.
 */
using Ruckzam.Content.Levels.Arenas.Places;

namespace Ruckzam.Content.Levels.Arenas;

public static class ArenaCatalogue
{
    /// <summary>By level index.</summary>
    public static readonly IReadOnlyList<Arena> All =
    [
        CloverFields.Arena, RustYard.Arena, DuneRoad.Arena, LanternMire.Arena,
        FrostPass.Arena, EmberWorks.Arena, NightMarket.Arena, SkyFort.Arena,
    ];
}
