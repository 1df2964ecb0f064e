/*
 * Turns command-line options into a loadout in two stages. From reads the options without touching
 * the running game, and PutOn later writes the result into the game's managers. A null field, or
 * an empty Worn list, passes through both stages as "leave it alone".
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Playtest.Bots;

/// <summary>What the bot takes into a level. What is left out stays as the data folder has it.</summary>
internal sealed record Outfit(WeaponName? Weapon, RankColor? Rank, int? WeaponLevel, IReadOnlyList<EquipmentItemDataSO> Worn)
{
    public static Outfit From(Arguments arguments, int levelIndex)
    {
        var par = arguments.Flag("--par") ? Economy.ByLevel[levelIndex] : null;
        // An explicit option wins over the level's par, and without --par the gaps stay null.
        return new Outfit(
            (WeaponName?)arguments.Option("--weapon", 0, Armoury.Database.weapons.Count - 1),
            RankFrom(arguments.Option("--rank", "")) ?? par?.ParRank,
            arguments.Option("--weapon-level", 1, Armoury.Rifle.rankData.GetMaxLevel(RankColor.Yellow)) ?? par?.ParLevel,
            par?.ParEquipment ?? []);
    }

    /// <summary>In the menu.</summary>
    public void PutOn()
    {
        // With no weapon named, rank and level are applied to the one already in hand.
        var weapon = Weapon is { } name ? Armoury.Database.FindWeapon(name)! : WeaponManager.instance.currentWeapon;
        var progress = weapon.GetDynamicData();
        (progress.rank, progress.level) = (Rank ?? progress.rank, WeaponLevel ?? progress.level);
        weapon.SetUnlockState(true);
        WeaponManager.instance.currentWeapon = weapon;
        foreach (var piece in Worn) EquipmentManager.instance.SetEquippedItem(piece.slot, piece);
    }

    /// <summary>
    /// An empty word gives null, so the caller can fall back to par. TryParse also accepts any
    /// number that fits, such as 99, hence the IsDefined check.
    /// </summary>
    private static RankColor? RankFrom(string word) =>
        word == "" ? null
        : Enum.TryParse<RankColor>(word, ignoreCase: true, out var rank) && Enum.IsDefined(rank) ? rank
        : throw new UsageException($"expected a rank from 0 to {Tiers.All.Count - 1}, not {word}");
}
