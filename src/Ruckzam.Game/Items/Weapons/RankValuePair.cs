using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Weapons;

public readonly record struct RankValuePair<T>(T value, RankColor rank) where T : struct;

public static class RankValuePairExtensions
{
    /// <summary>The value of the first pair of that rank, or 0 when there is none.</summary>
    public static T Find<T>(this IReadOnlyList<RankValuePair<T>> pairs, RankColor rank) where T : struct =>
        pairs.FirstOrDefault(pair => pair.rank == rank).value;
}
