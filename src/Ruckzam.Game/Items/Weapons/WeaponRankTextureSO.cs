/*
 * Finds a model's texture by weapon and rank in a nested authored list; the rank pairs of the
 * weapon's entries are searched in order and the first match wins.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Weapons;

/// <summary>The texture that a weapon's model wears at each rank.</summary>
public sealed class WeaponRankTextureSO : DataAsset
{
    public sealed record RankTexPair(RankColor rank, Texture texture);

    public sealed record WeaponTexInfo(WeaponName weapon, IReadOnlyList<RankTexPair> rankTexPairs);

    public required IReadOnlyList<WeaponTexInfo> database { get; init; }

    public Texture? GetTexture(WeaponName weapon, RankColor rank)
    {
        var match = database.Where(info => info.weapon == weapon).SelectMany(info => info.rankTexPairs)
            .FirstOrDefault(pair => pair.rank == rank);
        // A missing pair is logged and gives null, which the caller must handle.
        if (match is null) Log.Error($"Can't find weapon texture:{weapon} -> {rank}");
        return match?.texture;
    }
}
