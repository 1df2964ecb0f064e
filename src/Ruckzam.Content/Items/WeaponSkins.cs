/*
 * Paints one solid casing texture per rank and pairs the whole set with every WeaponName value, so
 * a new weapon name is covered without a change here.
 */
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Content.Items;

public static class WeaponSkins
{
    /// <summary>Every weapon's casing is painted in the colour of its rank.</summary>
    public static readonly WeaponRankTextureSO ByRank = Build();

    private static WeaponRankTextureSO Build()
    {
        // ToList makes the textures once, and all weapons then share them.
        var paints = Tiers.All
            .Select(rank => new WeaponRankTextureSO.RankTexPair(rank, Texture.Solid($"{rank} casing", Tiers.ColorOf(rank))))
            .ToList();
        return new WeaponRankTextureSO
        {
            name = "Weapon skins",
            database = [.. Enum.GetValues<WeaponName>().Select(weapon => new WeaponRankTextureSO.WeaponTexInfo(weapon, paints))],
        };
    }
}
