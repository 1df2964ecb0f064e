using Ruckzam.Content.Levels.Arenas.Places;

namespace Ruckzam.Content.Levels.Arenas;

public static class ArenaCatalogue
{
    /// <summary>By level index.</summary>
    public static readonly IReadOnlyList<Arena> All =
    [
        CloverFields.Arena, Named("Rust Yard"), Named("Dune Road"), Named("Lantern Mire"),
        Named("Frost Pass"), Named("Ember Works"), Named("Night Market"), Named("Sky Fort"),
    ];

    static Arena Named(string name) => new()
    {
        Name = name, Plot = CloverFields.Arena.Plot, Air = CloverFields.Arena.Air, Dress = CloverFields.Arena.Dress,
        Weather = CloverFields.Arena.Weather, Flock = CloverFields.Arena.Flock,
    };
}
